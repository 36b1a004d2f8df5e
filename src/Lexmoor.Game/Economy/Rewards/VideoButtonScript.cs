/*
 * A round video button with no tap handler, reachable statically once built.
 */
namespace Lexmoor.Game;

// TODO(#8): the behaviour.
public sealed partial class VideoButtonScript : RoundButton
{
    public VideoButtonScript() : base(Pictures.Video, null) => instance = this;

    public static VideoButtonScript instance { get; private set; } = null!;


}
