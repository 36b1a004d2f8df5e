namespace Lexmoor.Game;

/// <summary>
/// The game's name on letter tiles over a ribbon that says what kind of game it is. Each pair of the two pictures belongs to
/// some languages; the two can be animated apart.
/// </summary>
public sealed class Logo : Column
{
    const string GameName = "LEXMOOR";
    const float Gap = 5;

    /// <summary>Every other language shows the English pair.</summary>
    public static readonly LogoPair English = new("CROSSWORDS", new(821, 113), new(589, 132));

    public static readonly LogoPair Turkish = new("BULMACA", new(821, 118), new(589, 137));

    public static readonly LogoPair Portuguese = new("PALAVRAS CRUZADAS", new(821, 113), new(589, 132));

    static readonly (float Angle, float Lift)[] Wobble = [(4, 6), (-3, -14), (3, 8), (-4, -12), (3, 10), (-3, -14), (4, 8)];

    readonly Box[] tiles;
    readonly Ribbon ribbon;

    public Logo()
    {
        Spacing = 28;
        // A loop, since a query over a text's characters is one of the few things that the precompiler leaves to the start.
        tiles = new Box[GameName.Length];
        for (var i = 0; i < tiles.Length; i++)
            tiles[i] = Tile(GameName[i], i);
        Add(
            FirstWord = new Node { Children = [.. tiles] },
            SecondWord = ribbon = new Ribbon());
        Dress(PairOf(Localization.currentLanguageCode));
    }

    /// <summary>The name on its tiles.</summary>
    public Node FirstWord { get; }

    /// <summary>The ribbon under the name.</summary>
    public Node SecondWord { get; }

    public LogoPair Pair { get; private set; } = English;

    /// <summary>Dressed anew for the current language each time it comes up, as on the main screen.</summary>
    public bool FollowsLanguage { get; init; }

    /// <summary>The pair of the main scene's rule: Turkish and Portuguese have their own, every other language the English.</summary>
    public static LogoPair PairOf(string language) => language switch
    {
        Languages.Turkish => Turkish,
        Languages.Portuguese => Portuguese,
        _ => English,
    };

    /// <summary>Shows the pair at its sizes, the tiles as large as the name's height and width allow.</summary>
    public void Dress(LogoPair pair)
    {
        Pair = pair;
        (FirstWord.Size, SecondWord.Size) = (pair.FirstSize, pair.SecondSize);
        ribbon.Title.Text = pair.Tagline;
        var side = MathF.Min(pair.FirstSize.Y, (pair.FirstSize.X - Gap * (tiles.Length - 1)) / tiles.Length);
        var start = -(side * tiles.Length + Gap * (tiles.Length - 1)) / 2 + side / 2;
        for (var i = 0; i < tiles.Length; i++)
        {
            var tile = tiles[i];
            (tile.Size, tile.Radius, tile.Lip) = (new(side), side * 0.16f, side * 0.055f);
            (tile.X, tile.Y) = (start + i * (side + Gap), Wobble[i].Lift * side / 128);
            ((Caption)tile.Children[0]).FontSize = side * 0.66f;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (FollowsLanguage)
            Dress(PairOf(Localization.currentLanguageCode));
    }

    // "LEX" on amber, "MOOR" on paper.
    static Box Tile(char letter, int index) => new()
    {
        Color = index < 3 ? Palette.Amber : Palette.Paper,
        LipColor = Palette.Shadow,
        Rotation = Wobble[index].Angle,
        Children = [new Caption(Style.Display, letter.ToString()) { Inset = 0, Color = index < 3 ? Color.White : Palette.Ink }],
    };
}

/// <summary>The two pictures of a logo: the name at the first size and the ribbon with the tagline at the second.</summary>
public sealed record LogoPair(string Tagline, Vector2 FirstSize, Vector2 SecondSize);
