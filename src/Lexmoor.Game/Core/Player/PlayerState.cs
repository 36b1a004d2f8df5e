namespace Lexmoor.Game;

/// <summary>Logs the player in when the main scene starts.</summary>
public sealed class PlayerState : Node
{
    protected override void OnStart() => User.Login();
}
