namespace Lexmoor.Game;

/// <summary>A cell of the grid. It takes presses only while <see cref="Node.BlocksInput"/> is switched on.</summary>
public sealed partial class BlankLetter : Button
{
    public BlankLetter(int index, string letter, float side)
    {
        (letterIndex, Name, Size, BlocksInput) = (index, $"BlankLetter {index.ToText()}", new(side), false);
        Add(face = new LetterTile(letter, side));
        letterText.Active = false;
        Tapped += ClickedButton;
    }

    /// <summary>Its place in <see cref="Board.tileslist"/>.</summary>
    public int letterIndex { get; }

    public LetterTile face { get; }

    /// <summary>Always holds the letter, but is inactive until that is hinted or found.</summary>
    public Caption letterText => face.Label;

    /// <summary>A word through this cell has been found.</summary>
    public bool isLetterGuessed { get; set; }

    /// <summary>0 while the letter is hidden, and 1 once it is hinted or found.</summary>
    public int hintCount { get; set; }

    /// <summary>Shows the letter on the empty cell. That does not make it found: the word still has to be swiped.</summary>
    public void ShowHint() => (hintCount, letterText.Active) = (1, true);

    public void MarkFound() => (hintCount, isLetterGuessed) = (1, true);

    public void ShowFound(Color color)
    {
        face.Fill(color);
        letterText.Active = true;
    }
}
