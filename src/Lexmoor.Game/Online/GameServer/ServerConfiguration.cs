namespace Lexmoor.Game;

/// <summary>Puts the game server's configuration entries into the player record.</summary>
static class ServerConfiguration
{
    /// <summary>Changes nothing, and says so, if the value does not follow the entry's format.</summary>
    public static bool TryApply(LoginConfiguration entry) => entry.name switch
    {
        "login_streak_v2" => ApplyLoginStreak(entry),
        "fb_invite" => ApplyInvitationReward(AmountTable.Parse(entry.value, columns: 1)),
        "watch_video" => ApplyVideoReward(AmountTable.Parse(entry.value, columns: 1)),
        "video_ad" => ApplyVideoSources(entry.value),
        _ => true,
    };

    static bool ApplyLoginStreak(LoginConfiguration entry)
    {
        Log.Warning($"login_streak_v2: {entry.value}");
        if (AmountTable.Parse(entry.value, columns: 1) is not { } days)
            return false;
        (User.login_streak_name, User.login_streak_value, User.login_streak_group) = (days.Names, days.Column(0), entry.group);
        return true;
    }

    static bool ApplyInvitationReward(AmountTable? terms)
    {
        if (terms is not { Names: [var firstName, _] } || terms.Column(0) is not [var first, var second])
            return false;
        User.SetInviteTerms(friends: firstName == "friend" ? first : second, coins: firstName == User.Coin ? first : second);
        return true;
    }

    static bool ApplyVideoReward(AmountTable? reward)
    {
        if (reward?.Column(0) is not [var coins])
            return false;
        User.watch_video_reward = coins;
        return true;
    }

    static bool ApplyVideoSources(string? sources)
    {
        if (sources is null)
            return false;
        User.video_ads = sources.Split(',');
        return true;
    }
}
