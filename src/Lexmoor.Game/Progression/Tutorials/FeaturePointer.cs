namespace Lexmoor.Game;

/// <summary>Dims the board but for a few of its controls, and explains them until the player confirms.</summary>
public abstract class FeaturePointer : Popup
{
    const float CloseTime = 0.2f;
    const float ArrowDistance = 200;
    const float ArrowTravel = 30;

    readonly List<(Node Control, int? Layer)> lifted = [];
    readonly Node marks = new() { Layer = Layers.OverPopups };
    readonly TextKey sentence;

    protected FeaturePointer(Picture? picture, TextKey sentence)
    {
        this.sentence = sentence;
        Window = banner = new TutorialBanner(picture, Confirm) { Y = 260 };
        Add(marks);
    }

    protected TutorialBanner banner { get; }

    protected internal override bool IsPointer => true;

    /// <summary>What the confirm button does.</summary>
    public virtual void GotIt() => Hide();

    public void Hide()
    {
        if (!IsOpen)
            return;
        StopDelayedCalls();
        RemoveMarks();
        Close(CloseTime);
        After(Scrim.FadeTime, LowerControls);
    }

    protected Tween Present(float seconds = OpenTime)
    {
        StopDelayedCalls();
        LowerControls();
        RemoveMarks();
        banner.Say(sentence);
        return Open(Scrim.Heavy, seconds);
    }

    /// <summary>Shows a control of the board over the dimming, where it can be seen but not pressed.</summary>
    protected void Lift(Node control)
    {
        lifted.Add((control, control.Layer));
        (control.Layer, control.IgnoresInput) = (Layers.OverPopups, true);
    }

    /// <summary>Lifts a control and nudges it with an arrow from one side: 1 from the right, −1 from the left.</summary>
    protected void PointAt(Node control, int side)
    {
        var arrow = new Image(Pictures.Arrow) { Size = new(120), X = side * ArrowDistance, Stretch = new(-side, 1) };
        Lift(control);
        Mark(control, arrow);
        arrow.MoveXTo(side * (ArrowDistance - ArrowTravel), 0.5f, Ease.InOutSine).BackAndForth();
    }

    /// <summary>Shows a node until the pointer closes. Its position counts from the control's middle.</summary>
    protected void Mark(Node control, Node mark) =>
        marks.Add(new Node { Components = [new Follower(() => control)], Children = [mark] });

    protected void RemoveMarks() => marks.DestroyChildren();

    void Confirm()
    {
        Sfx.instance.click();
        GotIt();
    }

    void LowerControls()
    {
        foreach (var (control, layer) in lifted)
            (control.Layer, control.IgnoresInput) = (layer, false);
        lifted.Clear();
    }
}
