namespace Lexmoor.Game;

public sealed partial class GameManager
{
    const float HandStrokeTime = 0.75f;

    /// <summary>The pointing hand of the tutorials.</summary>
    public Image hand { get; } = new TutorialHand { Name = "Hand", Layer = Layers.OverPopups, Active = false };

    /// <summary>Fades the hand in at a position, while it goes from <paramref name="scale"/> to its own size.</summary>
    public void StartHandAnimAppear(Vector2 position, float time, float scale)
    {
        hand.StopTweens();
        (hand.Active, hand.Position, hand.Rotation, hand.Scale, hand.Opacity) = (true, position, 0, scale, 0);
        hand.ScaleTo(1, time, Ease.Linear);
        hand.FadeTo(1, time, Ease.Linear);
    }

    public void StartHandAnimDisappear(float time, float scale)
    {
        hand.ScaleTo(scale, time, Ease.Linear);
        hand.FadeTo(0, time, Ease.Linear).Then(HideHand);
    }

    public void HideHand()
    {
        hand.StopTweens();
        (hand.Active, hand.Rotation, hand.Scale, hand.Opacity) = (false, 0, 1, 1);
    }

    /// <summary>Moves the hand to and fro until it is hidden or its tweens are stopped.</summary>
    public void StartHandAnim1(float rotation, Vector2 from, Vector2 to)
    {
        (hand.Rotation, hand.Position) = (rotation, from);
        hand.MoveTo(to, HandStrokeTime, Ease.InSine).Then(() => StartHandAnim2(rotation, from, to));
    }

    void StartHandAnim2(float rotation, Vector2 from, Vector2 to) =>
        hand.MoveTo(from, HandStrokeTime, Ease.OutSine).Then(() => StartHandAnim1(rotation, from, to));
}
