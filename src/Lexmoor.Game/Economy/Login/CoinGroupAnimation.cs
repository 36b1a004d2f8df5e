namespace Lexmoor.Game;

/// <summary>Closes the daily reward window a moment after its coins have arrived.</summary>
public sealed class CoinGroupAnimation(float speed) : Component
{
    const float SecondsPerSpeed = 0.2f;

    public void Complete() => Run(DailyHintWindow.instance.CallHide(speed * SecondsPerSpeed));
}
