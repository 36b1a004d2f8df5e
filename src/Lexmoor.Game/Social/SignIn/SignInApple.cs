namespace Lexmoor.Game;

// TODO(#9)
public sealed class SignInApple
{
    public string userId { get; private set; } = "";

    public void ButtonPress() => userId = "";
}
