namespace Lexmoor.Game;

// The device's standing with the game server, and the server's view of the player's place in each language.
public static partial class User
{
    const string StartingStates = """{"states":[{"level":"0","puzzle":"0","lang":"English"}]}""";

    public static List<LoginState>? states { get; set; }

    /// <summary>Takes up the stored credentials, or else registers the device. Offline, it waits for the network.</summary>
    public static void Login()
    {
        if (!GameManager.instance.isOnline)
        {
            GameManager.instance.LoginWhenConnected();
            return;
        }
        var (token, secret) = (Prefs.GetString(PrefKeys.DeviceToken), Prefs.GetString(PrefKeys.DeviceSecret));
        isFirstLogin = token.Length == 0 || secret.Length == 0;
        if (isFirstLogin)
            GameServerScript.FirstLogin();
        else
            (device_token, device_secret) = (token, secret);
    }

    public static void RefreshLoginState()
    {
        if (Prefs.HasKey(PrefKeys.LoginState))
            states = [.. ServerJson.Read<LoginStates>(Prefs.GetString(PrefKeys.LoginState))?.states?.OfType<LoginState>() ?? []];
    }

    /// <summary>Stores the states. Each one that the server marked to overwrite becomes the progress of its language.</summary>
    public static void LoginStatesUpdate(LoginStates? update)
    {
        var text = StartingStates;
        if (update is { states.Count: > 0 })
        {
            text = ServerJson.Write(update);
            Log.Debug("login - " + text);
            foreach (var state in update.states.Where(state => state is { overwrite: true }))
                OverwriteProgress(state);
        }
        Prefs.SetString(PrefKeys.LoginState, text);
        RefreshLoginState();
    }

    /// <summary>Replaces the state of the same language. Only an empty list takes a new language.</summary>
    public static void AddLoginState(LoginState state)
    {
        if (states is not { Count: > 0 })
            states = [state];
        else if (states.FindIndex(known => known?.lang == state.lang) is >= 0 and var index)
            states[index] = state;
        LoginStatesUpdate(new LoginStates { states = states });
    }

    static void OverwriteProgress(LoginState state)
    {
        if (Invariant.ParseInt(state.level) is not (>= 0 and var level)
            || Invariant.ParseInt(state.puzzle) is not (>= 0 and var puzzle))
        {
            Log.Warning($"The progress in {state.lang} stays as it is: the server's level and puzzle are not whole numbers.");
            return;
        }
        var progress = int.CreateSaturating((long)level * GameManager.PuzzlesPerLevel + puzzle);
        if (puzzle >= GameManager.PuzzlesPerLevel || progress > StoredRanges.LastPuzzle)
        {
            Log.Warning($"The progress in {state.lang} stays as it is: the server's level {state.level} and puzzle {puzzle} "
                + $"lie beyond the last of the {StoredRanges.LastPuzzle} puzzles.");
            return;
        }
        if (!Languages.All.Contains(state.lang))
        {
            Log.Warning($"The server's progress is refused: the game has no language \"{state.lang}\".");
            return;
        }
        Prefs.SetInt(PrefKeys.Progress(state.lang ?? ""), progress);
        GameServerScript.PostRequestUserProgress(new UserProgress { level = state.level, puzzle = puzzle, lang = state.lang });
    }
}
