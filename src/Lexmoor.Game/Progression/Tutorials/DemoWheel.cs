namespace Lexmoor.Game;

/// <summary>A wheel of four letters under four cells, on which the hand swipes a word by itself.</summary>
public sealed class DemoWheel : Node, IUpdatable
{
    const float Diameter = 520;
    const float CellSide = 124;
    const float AppearTime = 0.5f;
    const float StrokeTime = 0.8f;
    const float LastStrokeWait = 1.2f;
    const float RestTime = 0.4f;
    const float LetterSize = 112;
    const float LetterDisc = 156;

    /// <summary>
    /// The points that the hand calls at, in the order of the letters: a zigzag, which shows that a swipe need not go round the
    /// wheel. The hand presses the first three and comes to rest on the fourth.
    /// </summary>
    static readonly Vector2[] HandPoints = [new(0, 44), new(-290, -203), new(246, -180), new(-13, -431)];

    /// <summary>The letters lie under the hand's points, drawn to the size of this wheel.</summary>
    static readonly Vector2[] Places = LettersUnder(HandPoints, radius: 164);

    static Vector2[] LettersUnder(Vector2[] points, float radius)
    {
        var centre = points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Length;
        var reach = points.Average(point => Vector2.Distance(point, centre));
        return [.. points.Select(point => (point - centre) * (radius / reach))];
    }

    readonly List<Letter> letters = [];
    readonly List<Letter> swiped = [];
    readonly CurvedLineRenderer line = new();
    readonly Node wheel = new() { Size = new(Diameter), Bottom = 0 };
    readonly Row cells = new() { Top = 0, Spacing = 10 };

    public DemoWheel()
    {
        Size = new(Diameter, Diameter + CellSide + 44);
        Add(cells, new Box { Size = new(Diameter), Bottom = 0, Radius = Box.Round, Color = Palette.Card }, line, wheel);
    }

    static Image Hand => GameManager.instance.hand;

    public void Spell(string word)
    {
        swiped.Clear();
        letters.Clear();
        letters.AddRange(word.Zip(Places, (letter, place) => new Letter(letter.ToString(), LetterSize, LetterDisc) { Position = place }));
        wheel.DestroyChildren();
        wheel.Add([.. letters]);
        cells.DestroyChildren();
        cells.RightToLeft = Localization.IsArabic;
        foreach (var letter in letters)
            cells.Add(new LetterTile(letter.letter, CellSide) { Color = Palette.Card, Label = { Scale = 0 } });
        line.Color = Board.instance.bgFoundColor;
    }

    public IEnumerable<Wait> Demonstrate()
    {
        GameManager.instance.StartHandAnimAppear(Hand.Parent!.ToLocal(letters[0].WorldPosition), AppearTime, scale: 1.5f);
        yield return Wait.Seconds(AppearTime);
        foreach (var (index, letter) in letters.SkipLast(1).Index())
        {
            Press(letter);
            Hand.FlyTo(letters[index + 1].WorldPosition, StrokeTime, Ease.Linear);
            yield return Wait.Seconds(index == letters.Count - 2 ? LastStrokeWait : StrokeTime);
        }
        LetGo();
    }

    public void Update() => line.SetPointsToLine(swiped, Hand.WorldPosition);

    void Press(Letter letter)
    {
        Sfx.instance.letterSelect();
        letter.isSelected = true;
        swiped.Add(letter);
    }

    void LetGo()
    {
        Sfx.instance.wordFound();
        GameManager.instance.StartHandAnimDisappear(RestTime, scale: 1.3f);
        swiped.ForEach(letter => letter.isSelected = false);
        swiped.Clear();
        foreach (var (index, cell) in cells.Children.OfType<LetterTile>().Index())
            cell.After(0.12f * index, () => Land(cell));
    }

    static void Land(LetterTile cell)
    {
        cell.Fill(Board.instance.bgFoundColor);
        cell.Label.ScaleTo(1, 0.3f, Ease.OutBack);
        var sparks = new ParticleEmitter(Bursts.Sparks) { Layer = Layers.OverPopups };
        cell.Add(sparks);
        sparks.Emit(6);
    }
}
