namespace Lexmoor.Game;

/// <summary>Asks for the first puzzle's two words in turn, while a hand traces each over the real wheel.</summary>
public sealed class OldStyleTutorial : Node
{
    const float FadeTime = 0.25f;
    const float OpeningPause = 0.4f;

    /// <summary>Long enough for the player to see what became of the last swipe.</summary>
    const float VerdictPause = 1.2f;

    static readonly Dictionary<string, (string First, string Second)> Words = new()
    {
        [Languages.English] = ("MUG", "GUM"),
        [Languages.Turkish] = ("KAŞ", "AŞK"),
        [Languages.Portuguese] = ("PAI", "PIA"),
        [Languages.Russian] = ("ЛАЗ", "ЗАЛ"),
        [Languages.Spanish] = ("IRA", "RIA"),
    };

    readonly SwipeGuide tutorialHand = new();
    const float BannerWidth = 740, BannerPadding = 40;

    /// <summary>One line; two when the sentence would have to shrink to fit on one.</summary>
    const float BannerHeight = 112, TallBannerHeight = 124;

    readonly TutorialText bannerText = new(size: 50) { Sides = BannerPadding, Top = 8, Bottom = 8 };
    readonly Box tutorialBackground;
    (string First, string Second) words;
    bool firstWasFound, secondWasFound;

    public OldStyleTutorial()
    {
        (instance, Inset, Layer, Active) = (this, 0, Layers.Tutorial, false);
        tutorialBackground = new Callout
        {
            Name = "Banner",
            Size = new(BannerWidth, BannerHeight),
            Components = [new Follower(() => Board.instance.typingLineBackground)],
            Children = [bannerText],
        };
        Add(tutorialBackground, tutorialHand);
    }

    public static OldStyleTutorial instance { get; private set; } = null!;

    /// <summary>Does nothing in a language that has no pair of words.</summary>
    public void Begin()
    {
        Active = Board.instance.isTutorial1Active = Words.TryGetValue(Localization.currentLanguageCode, out words);
        if (!Active)
            return;
        (firstWasFound, secondWasFound, tutorialBackground.Opacity) = (false, false, 0);
        LivingSky.instance.Show();
        Run(AskWhenIdle(OpeningPause));
    }

    /// <summary>Both words are found, or the player has left the puzzle.</summary>
    public void End()
    {
        if (!Active)
            return;
        Withdraw();
        Active = Board.instance.isTutorial1Active = GameManager.instance.IsTutorialActive = false;
        LivingSky.instance.Hide();
    }

    public void TutorialTransaction() => AskFor(words.First);

    public void CallSecondTutorials() => AskFor(words.Second);

    /// <summary>The word check reports each swipe of the tutorial here, before it judges the word.</summary>
    public void WordSwiped(string word)
    {
        if (!Active)
            return;
        firstWasFound |= word == words.First;
        secondWasFound |= word == words.Second;
        if (firstWasFound && secondWasFound)
            End();
    }

    /// <summary>The player has begun to swipe: the hand leaves the wheel, and the banner makes room for the typed word.</summary>
    public void HideHand()
    {
        Withdraw();
        if (Active)
            Run(AskWhenIdle(VerdictPause));
    }

    // A swipe that is broken off never reaches the word check, so this watches the wheel itself.
    IEnumerable<Wait> AskWhenIdle(float pause)
    {
        yield return Wait.Until(static () => Board.instance.userLettersList.Count == 0);
        yield return Wait.Seconds(pause);
        if (firstWasFound)
            CallSecondTutorials();
        else
            TutorialTransaction();
    }

    void Withdraw()
    {
        StopSequences();
        tutorialHand.Hide();
        tutorialBackground.StopTweens();
        tutorialBackground.Opacity = 0;
    }

    void AskFor(string word)
    {
        bannerText.Say(Texts.TutorialAskWord.With(word));
        var fitsOnOneLine = TextLayout.Measure(bannerText.Text, bannerText.Format, new(float.PositiveInfinity)).X
            <= BannerWidth - 2 * BannerPadding;
        bannerText.Format = bannerText.Format with { Wrap = !fitsOnOneLine };
        tutorialBackground.Height = fitsOnOneLine ? BannerHeight : TallBannerHeight;
        tutorialBackground.FadeTo(1, FadeTime);
        tutorialHand.Trace([.. word.SelectMany(wanted => Board.instance.letters.Where(letter => letter.letter[0] == wanted))]);
    }
}
