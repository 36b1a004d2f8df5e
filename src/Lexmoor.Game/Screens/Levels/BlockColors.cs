namespace Lexmoor.Game;

/// <summary>The colours of one block of the level map.</summary>
/// <param name="Background">Behind the block.</param>
/// <param name="Face">A locked cell.</param>
/// <param name="Accent">A cell's rim, lock and name.</param>
readonly record struct BlockColors(Color Background, Color Face, Color Accent)
{
    public static readonly Color Solved = Color.Hex(0x36C933);
    public static readonly Color Current = Color.Hex(0x9E54B5);

    const float Sheer = 0.86f;

    static readonly BlockColors Plain = new(Palette.ThinPaper, Palette.Card, Color.Hex(0x4D4D4D));
    static readonly BlockColors Green = Tinted(0xB8F5B8, 0xDBF0DB, 0x456B45);
    static readonly BlockColors Violet = Tinted(0xEBD6F5, 0xE6D6EB, 0x8F3B80);
    static readonly BlockColors Aqua = Tinted(0xB0F5FC, 0xDEFAFF, 0x2685A1);
    static readonly BlockColors Rose = Tinted(0xFFB8B5, 0xF0D9DB, 0x8A425C);

    public static BlockColors Of(int block) => block switch
    {
        0 or 5 or 10 => Plain,
        1 or 6 or 11 or 14 => Green,
        2 or 7 or 12 or 16 => Violet,
        4 or 9 or 13 or 15 => Rose,
        _ => Aqua,
    };

    static BlockColors Tinted(uint background, uint face, uint accent) =>
        new(Color.Hex(background).WithAlpha(Sheer), Color.Hex(face), Color.Hex(accent));
}
