/*
 * Setting Experience fills a tenth per point, 3 giving 0.3, and rereads the aspect ratio.
 */
namespace Lexmoor.Game;

/// <summary>A half-size bar in tenths.</summary>
public sealed class ExperienceBarItem : ProgressBar
{
    const float Steps = 10;

    public int Experience
    {
        get;
        set => (field, FillAmount, Scale) = (value, value / Steps, GameManager.instance.aspectRatioModifier / 2);
    }
}
