namespace Lexmoor.Game;

/// <summary>Keeps its node on the middle of another, which may still be sliding into place.</summary>
public sealed class Follower(Func<Node> target) : Component, IUpdatable
{
    public void Update()
    {
        var place = target().WorldCenter;
        // Converting the place there and back can move it by a hair, which would keep the screen drawing.
        if (Vector2.DistanceSquared(Node.WorldPosition, place) > 0.01f)
            Node.WorldPosition = place;
    }

    protected override void OnEnable() => Update();
}
