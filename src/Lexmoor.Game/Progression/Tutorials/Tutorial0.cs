namespace Lexmoor.Game;

/// <summary>For a player who has never played, stands in for the main screen's play button and points at itself.</summary>
public sealed class Tutorial0 : Node
{
    const float SwapTime = 0.5f;

    static readonly Vector2 Fingertip = new(210, -30);

    readonly PillButton playButton;
    readonly TutorialHand hand = new();

    public Tutorial0()
    {
        instance = this;
        Add(playButton = new PillButton(Texts.TutorialPlay, Palette.Green, Play)
        {
            Name = "Play",
            Size = new(600, 170),
            FontSize = 68,
            Active = false,
            Components = [new Follower(() => GameManager.instance.playButton)],
            Children = [hand],
        });
    }

    public static Tutorial0 instance { get; private set; } = null!;

    public void EndTutorial()
    {
        if (!playButton.Active)
            return;
        playButton.Active = false;
        GameManager.instance.playButton.ScaleTo(1, SwapTime, Ease.OutBack);
    }

    protected override void OnEnable()
    {
        // In Arabic no word tutorial ends the overlay: leaving the main screen does, and the first solved puzzle keeps it away.
        if (Prefs.GetInt(PrefKeys.TutorialPlay) != 0 || GameManager.instance.Progress > 0)
            return;
        (playButton.Active, hand.Position) = (true, Fingertip);
        hand.KeepTapping();
        GameManager.instance.playButton.ScaleTo(0, SwapTime, Ease.OutBack);
    }

    protected override void OnDisable() => EndTutorial();

    static void Play() => GameManager.instance.OnPlayButtonClicked();
}
