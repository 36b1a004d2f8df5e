namespace Lexmoor.Game;

/// <summary>A cloud that drifts to a goal and ends there. The main cloud is only put away, to be used again.</summary>
public sealed class CloudMove : Image, IUpdatable
{
    public const string MainCloud = "MainCloud";

    const float Speed = 0.25f * SceneTree.CameraUnit;

    readonly Vector2 goal;

    public CloudMove(Vector2 goal) : base(Pictures.Cloud) => (this.goal, Size, Opacity) = (goal, new(300, 125), 0.35f);

    public void Update()
    {
        var way = goal - Position;
        var step = Speed * Clock.Delta;
        if (way != Vector2.Zero)
            Position = way.Length() <= step ? goal : Position + Vector2.Normalize(way) * step;
        else if (Name == MainCloud)
            Active = false;
        else
            Destroy();
    }
}
