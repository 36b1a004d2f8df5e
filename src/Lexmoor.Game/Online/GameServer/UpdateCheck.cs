using static Lexmoor.Game.MessageDialog;

namespace Lexmoor.Game;

/// <summary>Asks the player to update when the remote values name a minimum or a recommended version above this one.</summary>
public sealed class UpdateCheck : Node
{
    /// <summary>Players with fewer puzzles solved are not bothered with an optional update.</summary>
    const int OptionalUpdateProgress = 11;

    static UpdateCheck? instance;

    public UpdateCheck() => instance = this;

    /// <summary>False unless both versions are three whole numbers with dots between them.</summary>
    public static bool IsOlder(string version, string other) =>
        Parse(version) is { } own && Parse(other) is { } wanted && own.CompareTo(wanted) < 0;

    /// <summary>Values that come before the main scene are checked when it starts.</summary>
    internal static void RunIfPossible()
    {
        if (instance is { IsLive: true })
            Check();
    }

    protected override void OnStart() => Check();

    static (int Major, int Minor, int Patch)? Parse(string version) =>
        GameServerScript.StrArrToIntArr(version.Split('.')) is [var major, var minor, var patch] ? (major, minor, patch) : null;

    static void Check()
    {
        var (game, dialog) = (GameManager.instance, MessageDialog.instance);
        if (IsBehind(RemoteConfigManage.min_version_remote, "minimum"))
        {
            game.forceUpdateIsOpen = true;
            dialog.Show(MessageDialogType.ForceUpdate);
        }
        else
        {
            Log.Debug("Required version installed.");
        }

        if (IsBehind(RemoteConfigManage.final_version_remote, "recommended")
            && !game.forceUpdateIsOpen && game.Progress >= OptionalUpdateProgress)
        {
            Log.Debug("!!!Game is update");
            dialog.Show(MessageDialogType.OptionalUpdate);
        }
    }

    static bool IsBehind(string? version, string kind)
    {
        if (version is null)
            Log.Debug($"The remote value for the {kind} version is missing.");
        else if (Parse(version) is null)
            Log.Warning($"The {kind} version \"{version}\" is malformed, and was skipped.");
        return version is not null && IsOlder(Device.AppVersion, version);
    }
}
