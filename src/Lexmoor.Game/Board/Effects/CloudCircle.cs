namespace Lexmoor.Game;

/// <summary>Lets one or two clouds drift across the sky for as long as it is live.</summary>
public sealed class CloudCircle : Node
{
    const float SpawnInterval = 50;
    const int MostClouds = 2;

    static readonly Vector2 SpawnPoint = new(-720, 700);
    static readonly Vector2 Goal = new(720, 700);

    readonly CloudMove mainCloud = new(Goal) { Name = CloudMove.MainCloud, Position = new(-120, 760) };

    public CloudCircle() => Add(mainCloud);

    protected override void OnEnable()
    {
        mainCloud.Active = true;
        Every(SpawnInterval, SpawnClouds, firstAfter: 0);
    }

    protected override void OnDisable() => StopDelayedCalls();

    void SpawnClouds()
    {
        if (Children.Count < MostClouds)
            Add(new CloudMove(Goal) { Position = SpawnPoint });
    }
}
