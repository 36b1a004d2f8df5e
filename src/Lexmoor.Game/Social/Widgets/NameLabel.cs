using System.Globalization;

namespace Lexmoor.Game;

/// <summary>A player's name: one line of plain text, cut to fit, whatever it holds.</summary>
public sealed class NameLabel : Caption
{
    const float FullSize = 42;
    const float LeastSize = 36;

    // More than any row has room for, so that a huge name costs no more to lay out than a long one.
    const int MostCharacters = 80;

    public NameLabel() : base(Style.Heading)
    {
        Format = Format with { Size = FullSize, MinSize = LeastSize };
        MayBeCut = true;
    }

    public void Show(string name)
    {
        var characters = new StringInfo(name.ReplaceLineEndings(" "));
        var kept = characters.LengthInTextElements > MostCharacters
            ? characters.SubstringByTextElements(0, MostCharacters)
            : characters.String;
        Text = string.Concat(kept.Where(character => !char.IsControl(character)));
    }
}
