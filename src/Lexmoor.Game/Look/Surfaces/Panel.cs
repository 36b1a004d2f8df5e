namespace Lexmoor.Game;

/// <summary>A sheet of paper with a ribbon on its top edge and a close mark. Content starts about 110 below the top.</summary>
public class Panel : Box
{
    public const float StandardWidth = 880;

    /// <summary>For lists and other content that needs the room.</summary>
    public const float WideWidth = 960;

    /// <param name="title">Null if code sets the title's text.</param>
    /// <param name="onClose">Null for a panel without a close mark.</param>
    public Panel(TextKey? title, Action? onClose)
    {
        (Size, Radius, Color, Lip, LipColor) = (new(StandardWidth, 900), 56, Palette.Paper, 14, Palette.PaperEdge);
        BlocksInput = true;
        Ribbon = new Ribbon(title) { FromTop = 0 };
        CloseButton = new RoundButton(Glyphs.Close, onClose, diameter: 100)
        {
            Name = "Close",
            FromTop = 28,
            FromRight = 28,
            Fill = Palette.Ink,
            Active = onClose is not null,
        };
        CloseButton.Face.RimWidth = 3;
        Add(Ribbon, CloseButton);
    }

    public Ribbon Ribbon { get; }

    public Caption Title => Ribbon.Title;

    public RoundButton CloseButton { get; }
}
