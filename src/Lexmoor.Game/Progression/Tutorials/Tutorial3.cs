namespace Lexmoor.Game;

/// <summary>After a player's first extra word, leads to the window of extra words and explains their reward.</summary>
public sealed class Tutorial3 : FeaturePointer
{
    const float MoveTime = 0.5f;
    const float PaperGap = 24;
    const float AdvertStrip = 100;

    public Tutorial3() : base(picture: null, Texts.TutorialExtraWords) => (instance, banner.Layer) = (this, Layers.OverPopups);

    public static Tutorial3 instance { get; private set; } = null!;

    /// <summary>The window is open, and the banner can be closed.</summary>
    public bool part2active { get; private set => banner.Button.Active = field = value; }

    /// <summary>An extra word was found. Does nothing a second time, or while the word tutorial runs.</summary>
    public void Introduce()
    {
        if (Prefs.HasKey(PrefKeys.ExtraWordsTutorial) || Board.instance.IsHeldByTutorial)
            return;
        Prefs.SetInt(PrefKeys.ExtraWordsTutorial, 1);
        part2active = false;
        Present();
        var hand = new TutorialHand { Position = new(16, -20), Rotation = 50 };
        var extraWordsButton = new ExtraWordsButton(Tutorial3Part2) { Name = "ExtraWords", Counter = { Active = false } };
        Mark(Board.instance.extraWordsButton, extraWordsButton);
        Mark(Board.instance.extraWordsButton, hand);
        hand.KeepTapping();
    }

    public void Tutorial3Part2()
    {
        part2active = true;
        RemoveMarks();
        var window = ExtraWordsWindow.instance;
        window.ShowExtraWords();
        banner.Say(Texts.TutorialExtraWordsReward);
        // Under the window, so that the words and their HINT stay in view, but above the strip kept for the advert. A tall
        // window makes room by rising towards the header.
        var half = banner.Height * GameManager.instance.PopupScale / 2;
        var lowest = half + AdvertStrip - SceneTree.ReferenceSize.Y / 2;
        window.Lift(lowest - (window.PaperFoot - half - PaperGap));
        banner.MoveYTo(MathF.Max(window.PaperFoot - half - PaperGap, lowest), MoveTime, Ease.OutExpo);
    }

    public override void GotIt() => CloseActivePanel.DeactivatePanel(CloseActivePanel.ExtraWordsBanner);
}
