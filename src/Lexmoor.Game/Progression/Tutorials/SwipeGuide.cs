/*
 * Loops a hand along a path of letters. Trace starts the Swipes sequence, which moves the hand and
 * fills passed, while Update draws the line through passed to the hand; Hide stops it all.
 */
namespace Lexmoor.Game;

/// <summary>A hand that swipes over letters of the wheel again and again. It draws a faint line, but selects nothing.</summary>
public sealed class SwipeGuide : Node, IUpdatable
{
    const float LiftedScale = 1.3f;
    const float PressTime = 0.35f;
    const float StrokeTime = 0.7f;
    const float RestTime = 0.4f;

    readonly CurvedLineRenderer line = new();
    readonly TutorialHand hand = new();
    readonly List<Letter> passed = [];

    public SwipeGuide()
    {
        Active = false;
        Add(line, hand);
    }

    public void Trace(IReadOnlyList<Letter> path)
    {
        // Ends an earlier run first, so that two sequences never move the hand at once; an empty
        // path then simply leaves the guide hidden.
        Hide();
        if (path.Count == 0)
            return;
        (Active, line.Color) = (true, Board.instance.bgFoundColor.WithAlpha(0.35f));
        Run(Swipes(path));
    }

    public void Hide()
    {
        StopSequences();
        hand.StopTweens();
        Active = false;
    }

    public void Update() => line.SetPointsToLine(passed, hand.WorldPosition);

    IEnumerable<Wait> Swipes(IReadOnlyList<Letter> path)
    {
        // Endless by design: StopSequences in Hide ends it.
        while (true)
        {
            passed.Clear();
            (hand.WorldPosition, hand.Scale, hand.Opacity) = (path[0].WorldPosition, LiftedScale, 0);
            hand.FadeTo(1, PressTime);
            yield return Wait.For(hand.ScaleTo(1, PressTime));
            // Pairs each letter with the next: M, U, G gives M–U and U–G. The last letter never
            // enters passed, as the hand itself carries the line there.
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                passed.Add(from);
                yield return Wait.For(hand.FlyTo(to.WorldPosition, StrokeTime, Ease.InOutSine));
            }
            yield return Wait.Seconds(RestTime);

            passed.Clear();
            hand.FadeTo(0, PressTime);
            yield return Wait.For(hand.ScaleTo(LiftedScale, PressTime));
            yield return Wait.Seconds(RestTime);
        }
    }
}
