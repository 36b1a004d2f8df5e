/*
 * Updates the language list and the current language's texts from the server, as a coroutine with
 * up to two requests. SyncWithServer fetches the configuration, AdoptLanguages takes over its
 * list, and NewerVersion then decides whether the texts are fetched as well. AdoptTexts puts them
 * in place and caches them, and the changed configuration is saved last.
 */
using System.Text.Json;

namespace Lexmoor.Game;

public static partial class Localization
{
    /// <summary>Fetches newer languages and texts from the text server, if there is one, and caches them.</summary>
    public static IEnumerable<Wait> SyncWithServer()
    {
        // Config throws if Init has not run, and in an iterator that happens on the first step,
        // not at the call.
        var local = Config;
        if (local.BaseServerURL.Length == 0)
            yield break;

        var address = local.BaseServerURL + local.GetRuntimeConfigServerFunction;
        WebReply? reply = null;
        Web.Send(WebRequest.Get(address), answer => reply = answer);
        yield return Wait.Until(() => reply is not null);
        if (ParseReply(reply!, json => new LocalizationConfigs(json)) is not { } server)
        {
            Log.Error($"Config sync is failed. Error : {reply} URL : {address}");
            yield break;
        }

        var changed = AdoptLanguages(local, server);
        if (NewerVersion(local, server) is var (language, version))
        {
            // Without this reset the wait below would end at once, on the configuration's reply.
            reply = null;
            address = local.BaseServerURL + local.GetRuntimeLanguageServerFunction + language.LanguageCode;
            Web.Send(WebRequest.Get(address), answer => reply = answer);
            yield return Wait.Until(() => reply is not null);
            changed |= AdoptTexts(language, version, reply!);
        }
        if (changed)
            local.SaveAsJson(LocalizationConfigs.CONFIG_FILE_CACHE_PATH);
    }

    static bool AdoptLanguages(LocalizationConfigs local, LocalizationConfigs server)
    {
        var isBehind = local.Version < server.Version;
        Log.Debug(isBehind ? "Languages are updating... (Server -> Local)" : "Languages are up-to-date");
        // Version 0 says that no texts have been downloaded yet. With the server's own version,
        // NewerVersion would take the language for up to date.
        if (isBehind)
            server.Languages.ForEach(language => local.AddLanguage(language with { Version = 0 }));
        return isBehind;
    }

    /// <summary>
    /// Null skips the download: a language is missing on one side, or the local version is not
    /// lower. Local 3 and server 5 give 5.
    /// </summary>
    static (LocalizationConfigs.Language Local, int Version)? NewerVersion(LocalizationConfigs local, LocalizationConfigs server)
    {
        var code = currentLanguageCode;
        if (local.GetLanguage(code) is not { } ours || server.GetLanguage(code) is not { } theirs)
        {
            Log.Debug(code + " language is removed in Config");
            return null;
        }
        var versions = $"Local Version : {ours.Version} Server Version : {theirs.Version}";
        var isBehind = ours.Version < theirs.Version;
        Log.Debug(isBehind ? $"{code} is updating... (Server -> Local)\n {versions}" : $"{code} is up-to-date.{versions}");
        return isBehind ? (ours, theirs.Version) : null;
    }

    static bool AdoptTexts(LocalizationConfigs.Language language, int version, WebReply reply)
    {
        if (ParseReply(reply, JsonToDictionary) is not { } texts)
        {
            Log.Error($"Update current Language is failed. Error {reply}");
            return false;
        }
        // The player may have changed language while the texts were on their way.
        if (language.LanguageCode == currentLanguageCode)
            localizationData = texts;
        if (!Files.WriteText(GetCachedLocalizationDataFilePath(language.LanguageCode), reply.Text))
            return false;
        // Raised only after the file is written, so that after a failure a later sync still sees
        // an old version and tries again.
        language.Version = version;
        Log.Debug(language.Name + " is cached");
        return true;
    }

    /// <summary>
    /// Null stands for a failed request and for damaged JSON alike. JsonToDictionary reports a
    /// missing "data" object as a JsonException too.
    /// </summary>
    static T? ParseReply<T>(WebReply reply, Func<string, T> parse) where T : class
    {
        try
        {
            return reply.IsSuccess ? parse(reply.Text) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
