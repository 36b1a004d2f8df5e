namespace Lexmoor.Game;

/// <summary>Attach it to any node to trace the screen state. It writes a line on every frame.</summary>
public sealed class UserBehaviourControl : Component, IUpdatable
{
    public void Update() => Log.Debug("State : " + Header.instance.menuState);

    /// <summary>Logs what lies under a single finger.</summary>
    public void Touch()
    {
        if (Input.TouchCount != 1)
            return;
        Log.Debug("Touch");
        foreach (var node in Stage.Root.Subtree().Where(node => node.IsShown && node.BlocksInput))
        {
            if (node.extractWorldBounds().intersects(Input.Pointer))
                Log.Debug("TouchName : " + node.Name);
        }
    }
}
