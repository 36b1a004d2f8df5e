/*
 * Passes haptic requests on to the device, and does nothing where Device.Haptics is null. The
 * named patterns go through triggerHaptic, which reads the player's switch at each call, so a
 * change counts at once. Enabling and disabling the node tells the device when to be ready.
 */
namespace Lexmoor.Game;

/// <summary>Plays the haptic patterns, if the device has them and the player wants them.</summary>
public sealed class HapticManager : Node
{
    const byte BuzzAmplitude = 20;

    static readonly TimeSpan BuzzLength = TimeSpan.FromMilliseconds(20);

    public HapticManager() => instance = this;

    public static HapticManager instance { get; private set; } = null!;

    public bool hapticSupported => Device.Haptics is not null;

    public void HapticSelection() => triggerHaptic(HapticPattern.Selection);

    public void HapticFailure() => triggerHaptic(HapticPattern.Failure);

    public void triggerHaptic(HapticPattern haptic)
    {
        if (GameManager.instance.vibration)
            Device.Haptics?.Play(haptic);
    }

    public void AndroidVibration() => Device.Haptics?.Vibrate(BuzzLength, BuzzAmplitude);

    protected override void OnEnable() => Device.Haptics?.SetReady(true);

    protected override void OnDisable() => Device.Haptics?.SetReady(false);
}
