/*
 * Shows one language's level and puzzle on a single line, in columns of fixed width so that the
 * rows under each other line up. AccountPickWindow adds one per saved state.
 */
namespace Lexmoor.Game;

/// <summary>How far an account has come in one language.</summary>
public sealed class UserStateRow : Node
{
    public UserStateRow()
    {
        (Sides, Height) = (6, 52);
        // The level ends 66 from the right and the puzzle starts 44 from it, leaving 22 for the
        // dot.
        Add(
            languageText = new Caption(Style.Tag.Sized(30)) { Left = 0, Width = 256, Align = TextAlign.Left },
            levelText = new Caption(Style.Tag) { Right = 66, Width = 52, Align = TextAlign.Right },
            new Caption(Style.Note, "·") { FromRight = 54 },
            puzzleText = new Caption(Style.Tag) { Right = 0, Width = 44, Align = TextAlign.Left });
    }

    public Caption languageText { get; }

    public Caption levelText { get; }

    public Caption puzzleText { get; }

    public void SetRow(string language, string level, string puzzle)
    {
        // The upper-cased name is the lookup key; invariant casing keeps it the same under every
        // device culture.
        languageText.Text = User.FirstCharToUpper(Localization.GetText(language.ToUpperInvariant())) ?? "";
        (levelText.Text, puzzleText.Text) = (level, puzzle);
    }
}
