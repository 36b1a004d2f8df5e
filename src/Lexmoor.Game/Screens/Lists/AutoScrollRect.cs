namespace Lexmoor.Game;

/// <summary>Works out where the list that it is attached to must scroll to show the control that has the focus.</summary>
public sealed class AutoScrollRect : Component
{
    static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    List<Node> controls = [];

    public bool mouseOver { get; private set; }

    /// <summary>The place last worked out: 0 at the top, 1 at the bottom.</summary>
    public float NextProgress { get; private set; }

    ScrollList List => (ScrollList)Node;

    /// <param name="quick">Goes there at once. Otherwise the place is only noted.</param>
    public void ScrollToSelected(bool quick)
    {
        var index = Input.Focus is Node focus ? controls.IndexOf(focus) : -1;
        if (index < 0)
            return;
        NextProgress = index / MathF.Max(controls.Count - 1, 1);
        if (quick)
            List.Progress = NextProgress;
    }

    public void InputScroll()
    {
        if (Arrows.Any(key => Input.WasPressed(key) || Input.IsHeld(key)))
            ScrollToSelected(quick: false);
    }

    /// <summary>Scrolls to the top.</summary>
    public void GetHereScrollRect() => List.Progress = 0;

    public void OnPointerEnter() => mouseOver = true;

    public void OnPointerExit()
    {
        mouseOver = false;
        ScrollToSelected(quick: false);
    }

    protected override void OnEnable() => CollectControls();

    protected override void OnStart()
    {
        CollectControls();
        ScrollToSelected(quick: true);
    }

    void CollectControls() => controls = [.. List.Content.Subtree().Where(node => node is IPressable or ITypeable)];
}
