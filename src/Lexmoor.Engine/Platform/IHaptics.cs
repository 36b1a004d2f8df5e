namespace Lexmoor.Engine;

/// <summary>The ways in which a device can answer a touch.</summary>
public enum HapticPattern { Selection, Failure }

/// <summary>A device's vibration motor.</summary>
public interface IHaptics
{
    /// <summary>Holds the motor ready, or releases it.</summary>
    void SetReady(bool ready);

    void Play(HapticPattern pattern);

    void Vibrate(TimeSpan length, byte amplitude);
}
