/*
 * Starts at scale 0, hence unseen until the board scales it up; the board also flies birds to
 * butterFlyPoint and writes their count.
 */
namespace Lexmoor.Game;

/// <summary>Where caught mission birds land, with their number.</summary>
public sealed class MissionBar : Glass
{
    public MissionBar()
    {
        (Size, Scale) = (new(RoundButton.Diameter), 0);
        Add(
            butterFlyPoint = new Image(Pictures.Butterfly) { Inset = 24 },
            butterFlyBarText = new Chip(Style.Tag.Sized(30), Palette.Paper) { FromBottom = -12 });
    }

    public Node butterFlyPoint { get; }

    public Chip butterFlyBarText { get; }
}
