namespace Lexmoor.Game;

/// <summary>Logs where a flying letter is when a developer presses M.</summary>
public sealed class LetterAnimation : Component, IUpdatable
{
    public void Update()
    {
        if (Input.WasPressed(Key.M))
            Log.Debug($"{Node.Name}: local {Node.LocalPosition}, world {Node.WorldPosition}, anchored {Node.Position}");
    }
}
