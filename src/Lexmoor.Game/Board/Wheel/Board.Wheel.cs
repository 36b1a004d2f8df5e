namespace Lexmoor.Game;

// The ring of letters, and its shuffle.
public sealed partial class Board
{
    const float ShuffleTime = 0.5f;

    /// <summary>The wheel's letters. A shuffle changes their angles, not their order here.</summary>
    public List<Letter> letters { get; } = [];

    public void StartShufflingLetters()
    {
        if (!IsHeldByTutorial && letters.Count > 1)
            Run(ShuffleLetters());
    }

    /// <summary>Wraps a place that has gone past the last of <paramref name="b"/> places, by less than a round.</summary>
    public static int FirstMod(int a, int b) => a < b ? a : a - b;

    void CreateLetters()
    {
        var word = currentPuzzleData.theShuffledWord;
        var partAngle = 360f / word.Length;
        var (fontSize, diameter) = Letter.SizesFor(Localization.currentLanguageCode, word.Length);
        letters.AddRange(word.Select((character, place) =>
            new Letter(character.ToString(), fontSize, diameter) { Angle = place * partAngle }));
        letterPanel.Add([.. letters]);
    }

    IEnumerable<Wait> ShuffleLetters()
    {
        Letter[] before, order;
        // A draw that leaves every letter in its place is drawn again, with its sound.
        do
        {
            Sfx.instance.shuffle();
            shuffleButton.Interactable = false;
            before = [.. letters.OrderBy(letter => letter.Angle)];
            order = [.. before];
            Dice.Shuffle<Letter>(order);
        }
        while (order.SequenceEqual(before));
        foreach (var (place, letter) in order.Index())
            letter.TravelTo(place * 360f / letters.Count, ShuffleTime);
        yield return Wait.Seconds(ShuffleTime);
        shuffleButton.Interactable = true;
    }

    static string Spell(IEnumerable<Letter> inOrder) => string.Concat(inOrder.Select(letter => letter.letter));
}
