namespace Lexmoor.Game;

public sealed partial class Header
{
    /// <summary>The height that screens leave free at their top.</summary>
    public const float BarHeight = 170;

    const float CentreLine = 96;
    const float FirstSlot = 90;
    const float SecondSlot = 216;
    const float Margin = 36;
    const float TitleWidth = 380;

    // Beside the typed word, where the board has no buttons of its own.
    const float BoardButtonLine = 880;

    readonly RoundButton homeButton;
    readonly Node gameTitlePlate;

    public Header()
    {
        instance = this;
        Inset = 0;
        Add(
            backtoMenuButton = BarButton("Menu", Glyphs.Menu, MenuButtonClicked, FirstSlot),
            btnTheme = BarButton("Themes", Glyphs.Picture, ThemeButtonClicked, SecondSlot),
            backButton = BarButton("Back", Glyphs.Back, BackButtonClicked, FirstSlot),
            homeButton = BarButton("Home", Glyphs.Home, GameMenuButtonClicked, SecondSlot),
            headerTextBackground = TitlePlate(headerText = Title()),
            gameTitlePlate = TitlePlate(gamePuzzleText = Title()),
            headerSubText = new Chip(Style.Tag.Light, Palette.Glass) { FromTop = BarHeight + 24, Active = false },
            menuCoins = new CoinCounter("MAIN") { FromTop = CentreLine, Right = Margin },
            hintsButton = new CoinCounter("GAME") { FromTop = CentreLine, Right = Margin, Active = false },
            fbConnectButton = new PillButton(Texts.SignIn, Palette.Blue, SignInButtonClicked)
            {
                Name = "SignIn",
                Size = new(340, 96),
                FromTop = CentreLine - 4,
                X = -30,
                FontSize = 36,
                Active = false,
            },
            miniDailyButton = new DateButton(MiniDailyButtonClicked) { Name = "MiniDaily", FromTop = 240, FromLeft = FirstSlot, Active = false },
            dictionaryButton = new RoundButton(Glyphs.Book, ClickedButtonDictionary, RoundButton.SmallDiameter)
            {
                Name = "Meanings",
                FromBottom = BoardButtonLine,
                FromLeft = FirstSlot,
                Active = false,
            },
            saleCoinButton = Offer("CoinOffer", Pictures.Coins3, CoinOfferButtonClicked, new Node { FromBottom = BoardButtonLine }),
            saleButton = Offer("Sale", Pictures.SaleTag, SaleButtonClicked, new Node { FromTop = 720 }),
            noAdsImage = Offer("NoAds", Pictures.NoAds, NoAdsButtonClicked, new Node { FromTop = 240 }),
            missionTab = new Ribbon { Width = 900, FromTop = CentreLine, Layer = Layers.Star, Active = false });
    }

    /// <summary>The landscape behind the board.</summary>
    public Image bgImage { get; } = new() { Name = nameof(bgImage), Inset = 0, Fit = ImageFit.Cover, Active = false };

    /// <summary>The landscape behind all other screens.</summary>
    public Image bgMain { get; } = new() { Name = nameof(bgMain), Picture = Landscapes.Main, Inset = 0, Fit = ImageFit.Cover };

    public RoundButton backButton { get; }

    /// <summary>Opens the side menu.</summary>
    public RoundButton backtoMenuButton { get; }

    public Box menuImage => backtoMenuButton.Face;

    public RoundButton btnTheme { get; }

    public Node headerTextBackground { get; }

    /// <summary>The title of the menu screens.</summary>
    public Caption headerText { get; }

    public Chip headerSubText { get; }

    /// <summary>The title over the board.</summary>
    public Caption gamePuzzleText { get; }

    /// <summary>The coin counter of the main screen.</summary>
    public CoinCounter menuCoins { get; }

    /// <summary>The coin counter of the board and of every screen but the main one.</summary>
    public CoinCounter hintsButton { get; }

    public Caption text_hints => hintsButton.Label;

    public PillButton fbConnectButton { get; }

    public DateButton miniDailyButton { get; }

    public RoundButton dictionaryButton { get; }

    public RoundButton saleCoinButton { get; }

    public RoundButton saleButton { get; }

    public RoundButton noAdsImage { get; }

    public Ribbon missionTab { get; }

    public Node btnLeaderBoard => MainMenuScript.instance.leaderBoardButton;

    static RoundButton BarButton(string name, Picture glyph, Action onTap, float x) =>
        new(glyph, onTap, RoundButton.SmallDiameter) { Name = name, FromTop = CentreLine, FromLeft = x, Active = false };

    static RoundButton Offer(string name, Picture picture, Action onTap, Node place) =>
        new(picture, onTap, RoundButton.SmallDiameter) { Name = name, Anchor = place.Anchor, Y = place.Y, FromRight = FirstSlot, Scale = 0 };

    static Caption Title() => new(Style.Heading.Light) { Sides = 24, Top = 8, Bottom = 8 };

    static Glass TitlePlate(Caption title) =>
        new() { Size = new(TitleWidth, 96), FromTop = CentreLine, X = -30, Active = false, Children = [title] };
}
