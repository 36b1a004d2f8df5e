namespace Lexmoor.Game;

// TODO(#9)
public sealed class Photo : Image
{
    public string PhotoUrl { get; set; } = "";
}
