namespace Lexmoor.Game;

// What is sent and asked in the course of play.
public static partial class GameServerScript
{
    const int MillisecondsPerSecond = 1000;

    /// <summary>The languages in which the server knows what words mean.</summary>
    static readonly Dictionary<string, string> MeaningLanguageKeys = new()
    {
        [Languages.English] = "ENGLISH",
        [Languages.Turkish] = "TURKISH",
        [Languages.Portuguese] = "PORTUGUESE",
    };

    static bool isSavingTime;

    public static void PostRequestUserProgress(UserProgress progress) =>
        SendAndLog(SignedPost(SERVER_URL_USER_PROGRESS, ServerJson.Write(progress)), "Post User Progress");

    /// <summary>Reports for how many whole seconds the game has been running.</summary>
    public static void PostRequestDuration(int seconds)
    {
        var duration = (long)seconds * MillisecondsPerSecond;
        var json = $$"""{"session_id": {{User.session_id.ToText()}},"duration": {{duration.ToText()}}}""";
        SendAndLog(SignedPost(SERVER_URL_DURATION, json), "Post Duration");
    }

    /// <summary>Reports where this install came from.</summary>
    public static void PostRequestSource(string json) => SendAndLog(SignedPost(SERVER_URL_SOURCE, json), "Post Source");

    public static void PostRequestUploadScreenshoot(byte[] png, LoginState place)
    {
        FormPart[] form =
        [
            new("image", png, "image.png", "image/png"),
            new("lang", place.lang ?? ""),
            new("level", place.level ?? ""),
            new("puzzle", place.puzzle ?? ""),
        ];
        Web.Send(SignedPost(SERVER_URL_SHARE_IMAGE, null) with { Form = form }, static reply =>
        {
            if (reply is { Error: null, IsSuccess: false })
                Log.Warning($"ERROR on post Request Upload ScreenShot {reply.Status.ToText()}");
        });
    }

    /// <summary>Stores the server's time as that of the last watched video.</summary>
    public static void SaveWatchedVideoTime()
    {
        if (isSavingTime)
            return;
        isSavingTime = true;
        Web.Send(WebRequest.Get(SERVER_URL_SERVER), OnSaveWatchedVideoTimeFinished);
    }

    /// <summary>Asks what a word means, for the word-meaning panel.</summary>
    public static void GetDictionary(string word, bool auth)
    {
        Log.Debug($"DictionaryLangCode : {Localization.currentLanguageCode}\tword : {word}");
        if (!MeaningLanguageKeys.TryGetValue(Localization.currentLanguageCode, out var language))
        {
            Dictionary.instance.AddMeanings(word, "");
            return;
        }
        Dictionary.instance.wordsNameList.Add(word);
        var url = $"{SERVER_URL_DICTIONARY}?language={language}&word={Uri.EscapeDataString(word)}";
        var request = WebRequest.Get(url) with { Headers = [Version, ApiKey], Credentials = auth ? DeviceCredentials : null };
        Web.Send(request, reply => OnGetDictionaryRequest(reply, word, url));
    }

    static void OnSaveWatchedVideoTimeFinished(WebReply reply)
    {
        isSavingTime = false;
        if (reply.Error is not null)
        {
            Log.Warning("Save Watched Video Time response is null!");
        }
        else if (AdoptServerTime(reply))
        {
            reply.LogAfter("Save Watch Video Time Finished! : ");
            Prefs.SetInt(PrefKeys.LastVideoWatchedTime, User.server_time);
            Game.AddLog($"last_video_watched_time = {User.server_time.ToText()}");
        }
        else
        {
            Game.AddLog("Save Watched Video Time Failed!");
        }
    }

    static bool AdoptServerTime(WebReply reply)
    {
        if (RecordOf<ServerTime>(reply) is not { server_time: > 0 } time)
            return false;
        User.server_time = time.server_time;
        serverClockAhead = time.server_time - Clock.UnixSeconds;
        return true;
    }

    // The panel hears of a failure too, or it would show its loader for ever.
    static void OnGetDictionaryRequest(WebReply reply, string word, string url)
    {
        var answer = reply.IsSuccess ? reply.Text : "";
        if (answer.Length == 0)
            Dictionary.instance.wordsNameList.Remove(word);
        if (!reply.IsSuccess)
            Log.Debug($"R : {reply.Status.ToText()}\t -- {url}");
        Dictionary.instance.AddMeanings(word, answer);
    }
}
