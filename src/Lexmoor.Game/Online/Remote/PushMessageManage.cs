namespace Lexmoor.Game;

/// <summary>Turns push messages that carry coins into a gift.</summary>
public static class PushMessageManage
{
    // TODO(#8)
    public static void Init() { }
}
