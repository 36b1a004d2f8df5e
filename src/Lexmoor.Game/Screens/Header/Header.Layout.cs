namespace Lexmoor.Game;

public sealed partial class Header
{
    /// <summary>The height that screens leave free at their top.</summary>
    public const float BarHeight = 170;

    public const float CentreLine = 96;

    /// <summary>The middle of a button at either end of the bar.</summary>
    public const float FirstSlot = 90;

    const float SecondSlot = 216;
    public const float Margin = 36;
    const float TitleOffset = -30;
    const float SideColumn = 100;

    /// <summary>
    /// The middle of a side button, from the middle of the screen. The buttons keep to the game's column of the reference
    /// width, so that on a wider screen they stay beside the wheel rather than go out to the edges.
    /// </summary>
    public static readonly float SideColumnX = SceneTree.ReferenceSize.X / 2 - SideColumn;

    // The board's fourth row of buttons, above its own three, and the middle row where the board leaves it free.
    const float UpperSideLine = 864;
    const float LowerSideLine = 432;

    const float TitlePlateRim = 3;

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
                X = TitleOffset,
                FontSize = 36,
                Active = false,
            },
            miniDailyButton = new DateButton(MiniDailyButtonClicked)
            {
                Name = "MiniDaily",
                FromBottom = LowerSideLine,
                X = SideColumnX,
                Active = false,
            },
            dictionaryButton = new RoundButton(Glyphs.Book, ClickedButtonDictionary)
            {
                Name = "Meanings",
                FromBottom = UpperSideLine,
                X = -SideColumnX,
                Active = false,
            },
            noAdsImage = new RoundButton(Pictures.NoAds, () => OpenStore("NO ADS"))
            {
                Name = "NoAds",
                FromTop = MainMenuScript.SideRow(0),
                X = SideColumnX,
                Active = false,
            },
            saleButton = new CampaignSaleButton
            {
                Name = "Sale",
                FromTop = MainMenuScript.SideRow(2),
                X = SideColumnX,
                Active = false,
            },
            saleCoinButton = new RoundButton(Pictures.Coins3, () => OpenStore("COIN OFFER"))
            {
                Name = "CoinOffer",
                FromBottom = UpperSideLine,
                X = SideColumnX,
                Scale = 0,
            },
            missionTab = new Ribbon { Size = new(900, 112), FromTop = CentreLine + 150, Layer = Layers.Star, Active = false });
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

    public Glass headerTextBackground { get; }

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

    public CampaignSaleButton saleButton { get; }

    public RoundButton noAdsImage { get; }

    public Ribbon missionTab { get; }

    public Node btnLeaderBoard => MainMenuScript.instance.leaderBoardButton;

    static RoundButton BarButton(string name, Picture glyph, Action onTap, float x) =>
        new(glyph, onTap, RoundButton.SmallDiameter) { Name = name, FromTop = CentreLine, FromLeft = x, Active = false };

    static Caption Title() => new(Style.Heading.Light.Capitals) { Sides = 24, Top = 8, Bottom = 8 };

    static Glass TitlePlate(Caption title) =>
        new() { Size = new(380, 96), FromTop = CentreLine, X = TitleOffset, Active = false, Children = [title] };
}
