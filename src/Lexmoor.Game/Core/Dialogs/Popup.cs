namespace Lexmoor.Game;

/// <summary>
/// A window that opens over the dimmed screen and holds <see cref="MessageDialog.activePanel"/> while it is the topmost
/// one open. The popup itself is always live; only its <see cref="Window"/> comes and goes.
/// </summary>
public abstract class Popup : Node
{
    protected const float OpenTime = 0.3f;

    Tween? sight;

    protected Popup() => Inset = 0;

    public bool IsOpen { get; private set; }

    /// <summary>The part that scales in and out. Set it once, in the constructor.</summary>
    public Node Window
    {
        get => field ?? throw new InvalidOperationException($"{Name} has no window.");
        protected init
        {
            (value.Active, value.Scale) = (false, 0);
            Add(field = value);
        }
    }

    internal float Dimming { get; private set; }

    /// <summary>
    /// It explains what lies around it, so it neither hides the windows under it nor is hidden by one opened over it. Any
    /// other window hides those that were opened before it, until it closes.
    /// </summary>
    protected internal virtual bool IsPointer => false;

    /// <summary>It fills the screen as a screen of its own, and stays in sight, dimmed, under a window opened over it.</summary>
    protected internal virtual bool IsScreen => false;

    /// <summary>Whether it stays over every window that opens after it, until it closes itself.</summary>
    public virtual bool StaysOnTop => false;

    /// <summary>
    /// The back key was pressed while this is the active panel. By default it stays open: the key closes only the store, the
    /// extra words, the languages, the spin wheel, the campaign offer, the themes and a service's own prompt.
    /// </summary>
    public virtual void OnBackKey() { }

    protected Tween Open(float dimming = Scrim.Normal, float seconds = OpenTime, Ease ease = Ease.OutBack)
    {
        (IsOpen, Dimming, IgnoresInput, Window.Active) = (true, dimming, false, true);
        MessageDialog.instance.Register(this);
        Window.StopTweens();
        return Window.ScaleTo(GameManager.instance.PopupScale, seconds, ease);
    }

    /// <summary>A window under another fades away until it is the top one again.</summary>
    internal void SetSeen(bool seen)
    {
        var opacity = seen ? 1 : 0;
        if (sight is { IsRunning: true } running)
            running.Stop();
        else if (Opacity == opacity)
            return;
        sight = this.FadeTo(opacity, seen ? OpenTime : OpenTime / 2);
    }

    /// <summary>From this moment the window takes no more presses, so a double press counts once.</summary>
    protected Tween Close(float seconds = OpenTime, Ease ease = Ease.InBack)
    {
        (IsOpen, IgnoresInput) = (false, true);
        MessageDialog.instance.Release(this);
        return Window.ScaleTo(0, seconds, ease).Then(() => Window.Active = IsOpen);
    }
}
