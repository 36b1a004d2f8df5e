namespace Lexmoor.Game;

// The ring of letters, and its shuffle.
public sealed partial class Board
{
    const float ShuffleTime = 0.5f;

    /// <summary>The wheel's letters. A shuffle changes their angles, not their order here.</summary>
    public List<Letter> letters { get; } = [];

    public void StartShufflingLetters()
    {
        if (!IsHeldByTutorial && letters.DistinctBy(letter => letter.letter).Count() > 1)
            Run(ShuffleLetters());
    }

    /// <summary>Wraps a place that has gone past the last of <paramref name="b"/> places, by less than a round.</summary>
    public static int FirstMod(int a, int b) => a < b ? a : a - b;

    void CreateLetters()
    {
        var word = currentPuzzleData.theShuffledWord;
        var partAngle = 360f / word.Length;
        letters.AddRange(word.Select((character, place) => new Letter(character.ToString()) { Angle = place * partAngle }));
        letterPanel.Add([.. letters]);
    }

    IEnumerable<Wait> ShuffleLetters()
    {
        Sfx.instance.shuffle();
        shuffleButton.Interactable = false;
        foreach (var (place, letter) in DrawNewOrder().Index())
            letter.TravelTo(place * 360f / letters.Count, ShuffleTime);
        yield return Wait.Seconds(ShuffleTime);
        shuffleButton.Interactable = true;
    }

    /// <summary>Two equal letters changing places would look like no shuffle, so it is the spelling that must differ.</summary>
    Letter[] DrawNewOrder()
    {
        var order = letters.OrderBy(letter => letter.Angle).ToArray();
        var before = Spell(order);
        while (Spell(order) == before)
            Dice.Shuffle<Letter>(order);
        return order;
    }

    static string Spell(IEnumerable<Letter> inOrder) => string.Concat(inOrder.Select(letter => letter.letter));
}
