/*
 * Raises the target frame rate on request and lets a timed sequence lower it again. extendTime
 * moves the deadline, and wakeUp starts stayAwake only when no run is under way, so overlapping
 * requests share one countdown. While caffeine is set, a run that ends leaves the rate alone.
 */
namespace Lexmoor.Game;

/// <summary>Holds the full frame rate for a while, and then drops to a slow one.</summary>
public sealed class FPSManager : Component
{
    const int FastRate = 60;
    const int SlowRate = 20;
    const float DozeTime = 0.1f;

    float awakeTime;
    float timer;
    bool running;

    /// <summary>Forbids the slow rate.</summary>
    bool caffeine;

    public FPSManager() => instance = this;

    public static FPSManager instance { get; private set; } = null!;

    public void extendTime(float t)
    {
        // The deadline counts from the start of the run: with timer at 2 and t at 3 it becomes 5.
        // A shorter request leaves it unchanged.
        awakeTime = MathF.Max(awakeTime, timer + t);
        wakeUp();
    }

    public void wakeUp()
    {
        if (!running)
            Run(stayAwake());
    }

    public void hardWakeUp()
    {
        caffeine = true;
        switchHigh();
    }

    public void sleep()
    {
        caffeine = false;
        // The run started or prolonged here ends in switchLow, which now gets past the caffeine
        // check.
        extendTime(DozeTime);
    }

    public void switchHigh()
    {
        if (Header.instance.menuState != Header.MenuState.Main)
            TargetFrameRate = FastRate;
    }

    public void switchLow()
    {
        if (caffeine)
            return;
        TargetFrameRate = SlowRate;
        Log.Debug("SwitchLow");
    }

    IEnumerable<Wait> stayAwake()
    {
        running = true;
        switchHigh();
        yield return Wait.Frame;
        for (timer = 0; timer < awakeTime; timer += Clock.Delta)
            yield return Wait.Frame;
        switchLow();
        (timer, running, awakeTime) = (0, false, 0);
    }
}
