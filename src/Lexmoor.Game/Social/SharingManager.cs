namespace Lexmoor.Game;

// TODO(#9)
public static class SharingManager
{
    public static void ShareOnWhatsApp(string subject, string body) { }

    public static void ShareOnTwitter(string subject, string body) { }
}
