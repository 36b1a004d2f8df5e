namespace Lexmoor.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    /// <summary>Text on paper, and the dimming behind a panel.</summary>
    public static readonly Color Ink = Color.Hex(0x1F2A44);

    /// <summary>Text of lesser weight on paper.</summary>
    public static readonly Color FaintInk = Color.Hex(0x5A6379);

    public static readonly Color Paper = Color.Hex(0xFFFAF0);

    /// <summary>Empty cells and the wheel, through which the landscape just shows.</summary>
    public static readonly Color ThinPaper = Paper.WithAlpha(0.92f);

    /// <summary>Cards and rows on paper.</summary>
    public static readonly Color Card = Color.Hex(0xF6ECD7);

    /// <summary>The edge of paper, and the track of a bar on it.</summary>
    public static readonly Color PaperEdge = Color.Hex(0xDDD0B4);

    /// <summary>The disc behind a picture on paper, and a highlighted row.</summary>
    public static readonly Color Glow = Color.Hex(0xFFE7B3);

    public static readonly Color Glass = Ink.WithAlpha(0.59f);
    public static readonly Color GlassRim = Color.White.WithAlpha(0.43f);

    /// <summary>Title ribbons and the logo.</summary>
    public static readonly Color Amber = Color.Hex(0xD9620F);

    /// <summary>The one main action of a screen.</summary>
    public static readonly Color Green = Color.Hex(0x23914A);

    /// <summary>All other actions.</summary>
    public static readonly Color Blue = Color.Hex(0x2C6FD1);

    public static readonly Color Red = Color.Hex(0xCE3440);
    public static readonly Color Gold = Color.Hex(0xFFC83D);

    /// <summary>What cannot be pressed now.</summary>
    public static readonly Color Muted = Color.Hex(0x7C8496);

    public static readonly Color Shadow = Ink.WithAlpha(0.25f);
}
