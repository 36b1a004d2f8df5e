/*
 * Fetches the calendar, the puzzles of a day and the player's progress with signed requests, and
 * caches each day's set in a file. Dates and languages from the server pass IsDayOfLanguage before
 * they become part of a preference key or a file name. The calendar and day replies hide the
 * loading screen whether they succeed or fail, while the progress list does not touch it. A
 * fetched set reaches the select screen through its file name, so it is saved first.
 */
namespace Lexmoor.Game;

// The server's daily puzzles, and the files in which they are cached.
public static partial class GameServerScript
{
    /// <summary>
    /// A float, so that the division by it keeps its fraction. With whole numbers, 3 / 6 would give
    /// 0.
    /// </summary>
    const float PuzzlesPerDay = 6;

    /// <summary>Fetches the calendar of daily puzzles, and shows it.</summary>
    public static void GetDailyPuzzleCalendar() => Web.Send(SignedGet(SERVER_URL_DAILY_PUZZLE_CALENDAR), OnCalendar);

    /// <summary>Fetches the puzzles of a day, caches them and opens them.</summary>
    public static void GetDailyPuzzleDay(string days) =>
        Web.Send(SignedGet(SERVER_URL_DAILY_PUZZLE_DAY + Uri.EscapeDataString(days)), OnDailySet);

    /// <summary>Stores how far the player got on each of the last thirty days.</summary>
    public static void GetUserProgressList() => Web.Send(SignedGet(SERVER_URL_USER_PROGRESS_LIST), static reply =>
    {
        // Without a readable list the loop has nothing to do, and the stored progress stays as it
        // was.
        foreach (var state in RecordOf<List<LoginState>>(reply) ?? [])
        {
            // An entry that is not daily, lacks a field or has an unusable date, language or
            // number is skipped alone, and the rest are still stored.
            if (state is not { daily: true, level: { } date, lang: { } language } || !IsDayOfLanguage(date, language)
                || Invariant.ParseInt(state.puzzle) is not { } puzzle)
            {
                continue;
            }
            // The server's number is stored one higher: "2" becomes 3, and the share 3 / 6 = 0.5.
            Prefs.SetInt(PrefKeys.DailyProgress(date, language), puzzle + 1);
            Prefs.SetFloat(PrefKeys.DailyPercentage(date, language), (puzzle + 1) / PuzzlesPerDay);
        }
    });

    /// <summary>Caches a set under its date, "-" and its language. Any other name is refused.</summary>
    public static bool SaveBinary(DailyPuzzleDayJSON record, string fileName) =>
        IsCacheName(fileName) && Files.Write(fileName, DailySetFile.Write(record));

    /// <summary>The cached set, or an empty one if the file is missing or damaged.</summary>
    public static DailyPuzzleDayJSON LoadBinary(string fileName)
    {
        if (!IsCacheName(fileName) || Files.Read(fileName) is not { } file)
            return new();
        // A damaged file gives the same empty set as a missing one, and only the warning tells
        // them apart.
        if (DailySetFile.Read(file) is not { } record)
        {
            Log.Warning($"{fileName} is damaged, and counts as missing.");
            return new();
        }
        Log.Debug($"Out : {ServerJson.Write(record)}");
        return record;
    }

    /// <summary>
    /// Splits at the last dash, so the date may contain dashes but the language may not. A position
    /// of -1 means no dash and 0 an empty date, and both are refused.
    /// </summary>
    static bool IsCacheName(string name) =>
        name.LastIndexOf('-') is > 0 and var dash && IsDayOfLanguage(name[..dash], name[(dash + 1)..]);

    static bool IsDayOfLanguage(string date, string language) =>
        Invariant.ParseDateKey(date) is not null && Languages.All.Contains(language);

    static void OnCalendar(WebReply reply)
    {
        if (RecordOf<DailyPuzzleDay[]>(reply) is not { } calendar)
        {
            GiveUpLoading(reply, "-------Get Daily Puzzle Calendar");
            return;
        }
        reply.LogAfter($"---------Get Daily Puzzle Calendar finished at {Clock.Time.ToText()} ");
        // One unusable date drops that day and not the whole calendar. The list is stored before
        // the level screen is populated.
        User.calendar = Array.FindAll(calendar, day => Invariant.ParseDateKey(day?.date) is not null);
        Game.PopulateDailyPuzzleLevelScreen();
        Game.HideLoadingScreen();
    }

    static void OnDailySet(WebReply reply)
    {
        var set = RecordOf<DailyPuzzleDayJSON>(reply);
        var fileName = $"{set?.date}-{set?.language}";
        // A set equal to an empty one is accepted, as the answer that the day has no puzzles. Any
        // other set needs a date and language that form a valid cache name, or it counts as a
        // failure.
        if (set is null || (set != new DailyPuzzleDayJSON() && !IsCacheName(fileName)))
        {
            GiveUpLoading(reply, "Get Daily Puzzle Day");
            return;
        }

        reply.LogAfter($"Get Daily Puzzle Day finished at {Clock.Time.ToText()} ");
        // A null date marks the empty set: daily mode is turned off, and the player gets a notice
        // instead of puzzles.
        Game.dailyPuzzleModeActive = set.date is not null;
        if (Game.dailyPuzzleModeActive)
        {
            FBEventManager.evDailyPuzzleStartEvent();
            Header.instance.ChangeState(Header.MenuState.DailyGame);
            // Has to come before the next call, which is given the file's name and not the set.
            SaveBinary(set, fileName);
            Game.PopulateDailyPuzzleSelectScreen(fileName);
        }
        else
        {
            MessageDialog.instance.ShowNotice(Texts.DailyPuzzle, Texts.DailyPuzzleNotFound, Pictures.CalendarBlank);
        }
        Game.HideLoadingScreen();
    }

    /// <summary>
    /// The common end of failed requests. Hiding the loading screen here keeps the player from
    /// being stuck behind it.
    /// </summary>
    static void GiveUpLoading(WebReply reply, string request)
    {
        reply.LogAfter($"{request} failed at {Clock.Time.ToText()} ");
        Game.HideLoadingScreen();
    }
}
