namespace Lexmoor.Game;

// TODO(#4)
public static partial class User
{
    public static void Login() { }

    public static void RefreshLoginState() { }
}
