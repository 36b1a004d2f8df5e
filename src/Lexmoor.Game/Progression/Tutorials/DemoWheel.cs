namespace Lexmoor.Game;

/// <summary>A wheel of four letters under four cells, on which the hand swipes a word by itself.</summary>
public sealed class DemoWheel : Node, IUpdatable
{
    const float Diameter = 520;
    const float CellSide = 124;
    const float AppearTime = 0.5f;
    const float StrokeTime = 0.8f;
    const float RestTime = 0.4f;

    /// <summary>A zigzag, which shows that a swipe need not go round the wheel.</summary>
    static readonly Vector2[] Places = [new(0, 164), new(-164, 0), new(164, 0), new(0, -164)];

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
        letters.AddRange(word.Zip(Places, (letter, place) => new Letter(letter.ToString()) { Position = place }));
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
        Press(letters[0]);
        foreach (var letter in letters.Skip(1))
        {
            yield return Wait.For(Hand.FlyTo(letter.WorldPosition, StrokeTime, Ease.InOutSine));
            Press(letter);
        }
        yield return Wait.Seconds(RestTime);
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
