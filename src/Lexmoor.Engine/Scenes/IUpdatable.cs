namespace Lexmoor.Engine;

/// <summary>
/// A node or component that is called on every frame while it is live. Frames come at full rate only while something
/// changes; a still screen gets a few a second.
/// </summary>
public interface IUpdatable
{
    void Update();
}
