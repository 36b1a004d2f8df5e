namespace Lexmoor.Game;

// Registration, and the other requests that open a session.
public static partial class GameServerScript
{
    const int FallbackIdLength = 6;

    /// <summary>Random and made once, so that it says nothing about the hardware.</summary>
    public static string UniqueDeviceIdentifier
    {
        get
        {
            if (Prefs.GetString(PrefKeys.UniqueDeviceIdentifier).Length == 0)
                Prefs.SetString(PrefKeys.UniqueDeviceIdentifier, Guid.NewGuid().ToText("N"));
            return Prefs.GetString(PrefKeys.UniqueDeviceIdentifier);
        }
    }

    /// <summary>Registers this device.</summary>
    public static void FirstLogin()
    {
        User.isLoggedIn = true;
        PostRequestSession(new UserJson
        {
            device = new()
            {
                brand_model = Device.Model,
                platform_name = "android",
                token = UniqueDeviceIdentifier,
                language = Localization.currentLanguageCode,
            },
        });
        AnalyticExtension.LogLogin();
        Game.GAStartingProgressEvent();
    }

    /// <summary>Opens a session with earlier credentials, and registers afresh if the server no longer knows them.</summary>
    public static void Authenticate(string token, string secret) =>
        Web.Send(SignedPost(SERVER_URL_SESSION, "{}") with { Credentials = (token, secret) }, OnAuthenticateFinished);

    /// <summary>Takes over the account that the server answers with, and leaves the stored progress alone.</summary>
    public static void PostRequestOverwrite(string json) => Web.Send(SignedPost(SERVER_URL_SESSION, json), reply =>
    {
        if (!AdoptSession(reply, withProgress: false))
            reply.LogAfter($"Post Overwrite failed with {reply} : ");
    });

    /// <summary>Applies the entries that the game knows. A malformed one is logged and skipped.</summary>
    public static void InitUserConfig(List<LoginConfiguration>? configuration)
    {
        User.configuration = configuration;
        foreach (var entry in configuration?.OfType<LoginConfiguration>() ?? [])
        {
            if (!ServerConfiguration.TryApply(entry))
                Log.Warning($"The server's configuration \"{entry.name}\" is malformed, and was skipped.");
        }
    }

    /// <summary>Asks the player to update, if the remote values name a later version.</summary>
    public static void InitUserRemoteConfig() => UpdateCheck.RunIfPossible();

    /// <summary>Six random digits, for a player whom the server has refused an id.</summary>
    public static string GenerateID()
    {
        var digits = "";
        while (digits.Length < FallbackIdLength)
            digits += string.Concat(Guid.NewGuid().ToString().Where(char.IsAsciiDigit));
        return digits[..FallbackIdLength];
    }

    static void PostRequestSession(UserJson userJson)
    {
        var request = WebRequest.Post(SERVER_URL_SESSION, ServerJson.Write(userJson)) with { Headers = [JsonBody, Version] };
        Web.Send(request, OnPostRequestSessionFinished);
    }

    static void OnPostRequestSessionFinished(WebReply reply)
    {
        if (reply.Error is not null)
        {
            Log.Warning($"The registration got no reply: {reply.ForLog()}");
        }
        else if (!reply.IsSuccess)
        {
            SetUserId(Invariant.ParseInt(GenerateID()) ?? 0);
            Log.Warning("Post Session error!");
            Game.AddLog($"{reply.Status.ToText()}\n{reply.ForLog()}");
        }
        else if (AdoptSession(reply, withProgress: true))
        {
            Game.StartFirstSessionTimer();
        }
    }

    static void OnAuthenticateFinished(WebReply reply)
    {
        switch (reply.Status)
        {
            case 0:
                Log.Info("No internet connection");
                User.isLoggedIn = false;
                Game.LoginWhenConnected();
                break;
            case < 300:
                AdoptSession(reply, withProgress: true);
                break;
            case 401:
                Log.Info("TOKEN AND SECRET RESET!!!");
                RegisterAfresh();
                break;
            case < 500 and not (400 or 404):
                Log.Info("Session expired. Logging in again...");
                FirstLogin();
                break;
            case var _ when reply.Text.Contains("This field is required", StringComparison.Ordinal):
                RegisterAfresh();
                break;
            default:
                Log.Info("Server down. Trying again in 5...");
                break;
        }
        User.RefreshData();
    }

    static void RegisterAfresh()
    {
        (User.device_token, User.device_secret) = (null, null);
        Prefs.DeleteKey(PrefKeys.DeviceToken);
        Prefs.DeleteKey(PrefKeys.DeviceSecret);
        FirstLogin();
    }

    /// <summary>Changes nothing unless the reply names a user and holds both credentials.</summary>
    static bool AdoptSession(WebReply reply, bool withProgress)
    {
        if (RecordOf<LoginData>(reply) is not { user: { } user, device: { token.Length: > 0, secret.Length: > 0 } device } login)
        {
            Log.Warning($"The game server opened no session ({reply}).");
            return false;
        }

        (User.session_id, User.device_id, User.resources) = (login.id, device.id, login.resources);
        (User.device_token, User.device_secret) = (device.token, device.secret);
        Prefs.SetInt(PrefKeys.DeviceId, device.id);
        Prefs.SetString(PrefKeys.DeviceToken, device.token);
        Prefs.SetString(PrefKeys.DeviceSecret, device.secret);
        SetUserId(user.id);
        if (withProgress)
        {
            User.states = [.. user.states?.OfType<LoginState>() ?? []];
            User.LoginStatesUpdate(new LoginStates { states = User.states });
            User.RefreshLoginState();
        }
        InitUserConfig(login.configuration);
        InitUserRemoteConfig();
        return true;
    }

    static void SetUserId(int id)
    {
        Prefs.SetInt(PrefKeys.UserId, User.user_id = id);
        Services.Analytics.SetUserId(id.ToText());
    }
}
