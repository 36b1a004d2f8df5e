namespace Lexmoor.Game;

/// <summary>Makes the light behind a reward breathe for as long as it is live.</summary>
public sealed class CoinBGScript : Component
{
    const float Smallest = 0.8f;
    const float HalfBreath = 2;

    public void IncreaseSize() => Node.ScaleTo(1, HalfBreath, Ease.InOutSine).Then(DecreaseSize);

    public void DecreaseSize() => Node.ScaleTo(Smallest, HalfBreath, Ease.InOutSine).Then(IncreaseSize);

    protected override void OnEnable()
    {
        Node.Scale = Smallest;
        IncreaseSize();
    }

    protected override void OnDisable() => Node.StopTweens();
}
