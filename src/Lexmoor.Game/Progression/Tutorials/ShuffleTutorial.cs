namespace Lexmoor.Game;

/// <summary>Points at the shuffle and hint buttons, on the second puzzle.</summary>
public sealed class ShuffleTutorial : FeaturePointer
{
    public ShuffleTutorial() : base(picture: null, Texts.TutorialStuck) => instance = this;

    public static ShuffleTutorial instance { get; private set; } = null!;

    public void Show()
    {
        Present();
        PointAt(Board.instance.shuffleButton, side: 1);
        PointAt(Board.instance.letterHintButton, side: -1);
    }

    public override void GotIt() => Board.instance.HideShuffleTutorial();
}
