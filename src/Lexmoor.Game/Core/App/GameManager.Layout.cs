/*
 * Builds the node tree of the main scene in one constructor, as three stacked parts: the backdrop,
 * the holder with the screens, and the windows. Sibling order decides what covers what, except
 * where a Layer is set, so moving an entry changes the picture. Overlays such as the cover are
 * added to the root after these parts, beside the window scaler and not under it. The three public
 * nodes are assigned only here and keep the same object for the game's life.
 */
namespace Lexmoor.Game;

public sealed partial class GameManager
{
    /// <summary>Windows are centred in an area that is at most this wide for its height.</summary>
    const float WidestShape = 0.75f;

    // Everything in the main scene, from back to front.
    public GameManager()
    {
        // Set before the nodes below are built, so that a constructor among them that reads
        // instance finds this object.
        instance = this;
        Name = "Game";
        // Made ahead of the tree because it is used in two places: its BGPanel goes in as the
        // first of the popups, while the dialog itself follows them as a sibling.
        var dialog = new MessageDialog { Layer = Layers.Dialog };

        // The header's two background nodes hang here and not under the header, which puts them
        // behind the screens while the header itself stays in front of the board.
        backdrop = new Node
        {
            Inset = 0,
            Components = [new WindowFill()],
            Children =
            [
                header.bgMain,
                header.bgImage,

                new ParticleSystemManager(),
                new ParticlesManager(),
                new LivingSky(),
                new WindowVeil(),
            ],
        };

        // The header follows the menus and the board, and the end screen follows the header, so
        // each can cover what comes before it.
        holder = new Node
        {
            Inset = 0,
            Children =
            [
                mainMenu,
                levelSelect,
                puzzleSelect,
                dailyLevelSelect,
                dailyChestScene,

                new Board(),

                header,

                new LevelCompleteScreen(),

                new OldStyleTutorial(),
                new ParticleHolder(),

                hand,
                coinPos,
            ],
        };

        popups = new Node
        {
            Inset = 0,
            Layer = Layers.Popups,
            Children =
            [
                dialog.BGPanel,

                new MenuPanel(),

                new LanguageWindow(),
                new RatingWindow(),

                new ExtraWordsWindow(),
                new TouchHintPanel(),
                new FireworksBoosterPanel(),
                new TutorialWord(),
                new Tutorial2(),
                new Tutorial3(),
                new ShuffleTutorial(),
                new DPKeyTutorial(),
                new FireworksBoosterTutorial(),
                new TouchBoosterTutorial(),

                new Dictionary(),
                new AllPuzzleComplete(),
                new ThemeScene(),
                new InfoPopUp(),
                new WeatherThemeOffer(),
                new DailyQuest(),
                new MissionManager(),
                new MissionAwardPanel(),

                new SpinWheel(),
                new StoreWindow(),
                new StoreBundle(),
                new CampaignWindow(),
                new DailyHintWindow(),
                new RewardedGiftPopUp(),
                new RewardedPopUp(),
                new AnimatedCoin(),
                new AnimatedNoAds(),

                new LeaderBoardScene(),
                new LeaderBoardDB(),
                new EditProfileScene(),
                new PrizesScene(),
                new FacebookSignPanel(),
                new FBInviteWindow(),
                new AvatarSelectionWindow(),
                new AccountPickWindow(),
            ],
        };

        // The scaler limits popups and dialog alike: at 0.75, an area 1600 high is at most 1200
        // wide.
        var windows = new Node { Children = [popups, dialog], Components = [new OrvelCanvasScaler(WidestShape)] };
        Add(backdrop, new OrvelMainCanvasScaler(holder), windows);

        Add(new Sfx(), new HapticManager(), new AudioManager(), new PlayerState());
        Add(loadingScreen, languageLoading, cover, DBBG, new SaveNotice());

        Add(new OrvelDatabaseControl(), new UpdateCheck());
        // Appended after the list above, so it is the last child and comes in front of the other
        // popups.
        popups.Add(new ConsentManager());

        Add(new AdsManager());

        Attach(new FPSManager());
        // ReadDebugInput, whose keys toggle this panel through its instance, likewise runs only
        // while debugMode is set.
        if (debugMode)
            Add(new DeveloperPanel());
    }

    /// <summary>The landscape and its weather, out to the screen's edges.</summary>
    public Node backdrop { get; }

    /// <summary>The screens and the header.</summary>
    public Node holder { get; }

    /// <summary>Every <see cref="Popup"/>.</summary>
    public Node popups { get; }
}
