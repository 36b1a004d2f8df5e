namespace Lexmoor.Game;

/// <summary>A banner about the hint and shuffle buttons. Unlike <see cref="ShuffleTutorial"/>, it belongs to no puzzle.</summary>
public sealed class Tutorial2 : FeaturePointer
{
    public Tutorial2() : base(Pictures.Bulb, Texts.TutorialStuck) => instance = this;

    public static Tutorial2 instance { get; private set; } = null!;

    public void Show()
    {
        Present();
        Lift(Board.instance.letterHintButton);
        Lift(Board.instance.shuffleButton);
    }

    public override void GotIt() => CloseActivePanel.DeactivatePanel(CloseActivePanel.HintAndShuffleBanner);
}
