/*
 * Turns the JSON of one puzzle into a form that is the same for levels and daily puzzles. The
 * constructor reads the wheel, size and word entries, and takes the grid from whichever place the
 * entry keeps it; the word sequences are then derived from Grid and Entries on each use.
 */
using System.Text.Json;

namespace Lexmoor.Content.Tests;

/// <summary>A word at its place in a shipped grid.</summary>
sealed record GridWord(string Text, string Type, int Column, int Row)
{
    /// <summary>
    /// Any type but "across" runs down. CAT across from column 2, row 1 covers (2, 1), (3, 1) and
    /// (4, 1).
    /// </summary>
    public IEnumerable<((int Column, int Row) Cell, char Letter)> Letters =>
        Text.Select((letter, i) => (Type == "across" ? (Column + i, Row) : (Column, Row + i), letter));

    public IEnumerable<(int Column, int Row)> Cells => Letters.Select(entry => entry.Cell);
}

/// <summary>One puzzle as a catalogue file states it.</summary>
sealed class ShippedPuzzle
{
    public ShippedPuzzle(string name, JsonElement json)
    {
        Name = name;
        TheWord = json.Text("the_word");
        Shuffled = json.Text("the_shuffled_word");
        Size = (json.GetProperty("size").Number("col"), json.GetProperty("size").Number("row"));
        Entries = [.. json.Items("words").Select(word => (word.Text("w"), word.GetProperty("extra").GetBoolean()))];
        // A "puzzle" member holds the placed words itself. Without one, the entries of "words" not
        // marked extra carry their own places, under the key "w" instead of "word".
        Grid = json.TryGetProperty("puzzle", out var dailyGrid)
            ? [.. dailyGrid.EnumerateArray().Select(word => Placed(word, "word"))]
            : [.. json.Items("words").Where(word => !word.GetProperty("extra").GetBoolean()).Select(word => Placed(word, "w"))];
    }

    public string Name { get; }

    public string TheWord { get; }

    public string Shuffled { get; }

    public (int Columns, int Rows) Size { get; }

    public GridWord[] Grid { get; }

    /// <summary>The members of "words", in file order.</summary>
    public (string Text, bool IsExtra)[] Entries { get; }

    public IEnumerable<string> GridWords => Grid.Select(word => word.Text);

    public IEnumerable<string> Extras => Entries.Where(entry => entry.IsExtra).Select(entry => entry.Text);

    /// <summary>
    /// Joined without removing duplicates, so a word that is both in the grid and extra shows up
    /// twice.
    /// </summary>
    public IEnumerable<string> Words => GridWords.Concat(Extras);

    public override string ToString() => $"{Name} ({TheWord})";

    static GridWord Placed(JsonElement word, string member) =>
        new(word.Text(member), word.Text("type"), word.Number("col"), word.Number("row"));
}
