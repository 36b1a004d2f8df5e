namespace Lexmoor.Game;

/// <summary>Sends its node to the main screen's coin counter, where it vanishes.</summary>
public sealed class MoveToStore : Component
{
    const float Quickest = 0.4f;
    const float Slowest = 0.7f;

    public void Move(float seconds)
    {
        var target = MainMenuScript.instance.storebutton.Coin.WorldCenter;
        Node.FlyXTo(target.X, seconds);
        Node.FlyYTo(target.Y, seconds, Ease.InSine).Then(Node.Destroy);
    }

    protected override void OnCreate() => Move(Dice.Range(Quickest, Slowest));
}
