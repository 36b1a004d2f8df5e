/*
 * Answers permission questions by asking the social network anew, as nothing is cached here.
 * Checks read the player's permissions through GetFacebookPermissions, and Judge turns them into
 * one of three results. Requests open the login first and then read the permissions again, so the
 * answer rests on what the network has recorded and not on how the login ended.
 */
namespace Lexmoor.Game;

/// <summary>Checks and asks for permissions of the social network, and logs its app events.</summary>
public static class FBExtension
{
    /// <summary>Whether permissions are granted, or that this could not be found out.</summary>
    public enum SCOPE_RESULTS { FALSE, TRUE, ERROR }

    /// <summary>Passes on every permission that the player was ever asked for, or null if they cannot be read.</summary>
    public static void GetFacebookPermissions(Action<FBPermissionsResponseView?> callback) =>
        Services.SocialNetwork.Query("/me/permissions", result =>
        {
            if (result.HasError)
                Log.Warning($"FacebookHelper FBResult : {result.Error}");
            // A reply that cannot be parsed also gives null, so callers see one failure value,
            // which Judge turns into ERROR.
            callback(result.HasError ? null : FBPermissionsResponseView.FromJson(result.RawResult));
        });

    public static void IsFacebookScopeExist(string scope, Action<SCOPE_RESULTS> callback) =>
        IsFacebookScopesExist([scope], callback);

    public static void IsFacebookScopesExist(IReadOnlyList<string> permissions, Action<SCOPE_RESULTS> callback) =>
        GetFacebookPermissions(known => callback(Judge(known, permissions)));

    public static void GetNewPermission(string scope, Action<SCOPE_RESULTS> callback) =>
        GetNewPermissions([scope], known => callback(Judge(known, [scope])));

    public static void GetNewPermissions(IReadOnlyList<string> scopes, Action<FBPermissionsResponseView?> callback) =>
        Services.SocialNetwork.LogIn(scopes, result =>
        {
            // Only an error stops here. A login that was cancelled without one still reads the
            // permissions, so a refused scope comes out as FALSE and not as ERROR.
            if (result.HasError)
                callback(null);
            else
                GetFacebookPermissions(callback);
        });

    public static void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, string>? parameters) =>
        Services.AppEvents.LogEvent(name, valueToSum, parameters);

    public static void LogEvent(string category, string? action, string? label)
    {
        Dictionary<string, string> parameters = [];
        if (!string.IsNullOrEmpty(action))
            parameters["Action"] = action;
        if (!string.IsNullOrEmpty(label))
            parameters["Label"] = label;
        LogEvent(category, valueToSum: null, parameters.Count > 0 ? parameters : null);
    }

    /// <summary>
    /// One missing scope is enough for FALSE: with two needed and one granted, the answer is FALSE.
    /// </summary>
    static SCOPE_RESULTS Judge(FBPermissionsResponseView? known, IReadOnlyList<string> needed) =>
        known is null ? SCOPE_RESULTS.ERROR : needed.All(known.IsGranted) ? SCOPE_RESULTS.TRUE : SCOPE_RESULTS.FALSE;
}
