/*
 * Names events, packs their values into dictionaries and sends them to the engine's analytics
 * through Report. Wake registers the component and settles the user id, and FirstFrame then starts
 * TimeMaster, which is advanced in EachFrame and calls back here with the time spent in a state it
 * leaves. Game results are also summed up in memory per game id, and the sums for one id go out
 * when the app quits.
 */
using System.Globalization;

namespace Words;

/// <summary>Sends structured records to the engine's analytics, under a user id that is made once for each device.</summary>
public sealed class AnalyticsManager : Component
{
    public const string USER_ID_KEY = "AnalyticsUserID";

    private const string USER_ID_ALPHABET = "0123456789abcdefghijklmnopqrstuvwxABCDEFGHIJKLMNOPQRSTUVWXYZ";
    private const int USER_ID_LENGTH = 20;

    // The report at quit reads the counters of this game id only.
    private const int SUMMARISED_GAME = 0;

    /// <summary>
    /// Seconds played, results reported and the current run of results for one game id. Held in
    /// memory, so the sums begin at zero with each new component.
    /// </summary>
    private readonly Dictionary<int, (int Time, int Total, int Streak)> m_GameCounters = [];
    /// <summary>
    /// The id of the latest result. It starts as 0, which does no harm to the first streak: a first
    /// result for game 0 gives 0 + 1, the same 1 as the other branch.
    /// </summary>
    private int m_CurrentPlayingGame;

    /// <summary>The one that woke last; null while there is none.</summary>
    public static AnalyticsManager? Get => PerHost.Find<AnalyticsManager>() is { } manager && manager.IsAlive() ? manager : null;

    public bool ReportingEnabled { get; init; } = true;
    public AnalyticsManager_TimeMaster TimeMaster { get; } = new();

    private static IStore Store => Host.Current.Store;

    /// <summary>Makes a new id and saves it at once.</summary>
    public string GenerateRandomUserID()
    {
        var letters = Enumerable.Range(0, USER_ID_LENGTH).Select(_ => USER_ID_ALPHABET[Rng.Range(0, USER_ID_ALPHABET.Length)]);
        // The id is 20 random characters followed by the current UTC time, written in the host's
        // culture, so its length and punctuation can differ between cultures.
        string id = string.Concat(letters) + Clock.UtcNow.ToString(Host.Current.Culture);
        Store.SetString(USER_ID_KEY, id);
        Store.Flush();
        return id;
    }

    public void ReportQuitTime(bool wasPaused) =>
        Report("TimeData", ("Time", Clock.UtcNow), ("QuitTime", Time.UnscaledElapsed), ("WasPaused", wasPaused));

    /// <summary>
    /// Reads the running level time, so it has to be called before TimeMaster.ResetLevelTime.
    /// </summary>
    public void ReportLevelQuit() => Report("TimeData", ("QuitTime", TimeMaster.TimeTillLevelStart));

    public void ReportMenuStateChange(MenuStateId state, float time) => Report("StateData", ("MenuState", state), ("QuitTime", time));

    public void ReportAppStateChange(ApplicationStateId state, float time) => Report("StateData", ("AppState", state), ("QuitTime", time));

    public void ReportCalendarDayOpened(int calendarDay) => Report("CalendarData", ("Time", Clock.UtcNow), ("Day", calendarDay));

    public void ReportCountryLoaded(string countryName, int tier) => Report("CountryData", ("CountryName", countryName), ("Tier", tier));

    /// <summary>
    /// The game id itself is the event name here, hence the culture-independent text.
    /// </summary>
    public void ReportGameMilestone(int gameId, int level) => Report(gameId.ToString(CultureInfo.InvariantCulture), ("Level", level));

    public void ReportGameStats(GameType gameType, int time, int total, int streak) =>
        Report(gameType.ToString(), ("TotalTime", time), ("Total", total), ("Streak", streak));

    public void ReportGameStarted(int gameId, EGameMode mode, int startingStage) =>
        Report("GameData", ("Date", Clock.UtcNow), ("GameID", gameId), ("Mode", mode), ("StartingStage", startingStage));

    public void ReportGameResult(int gameId, EGameMode mode, int startingStage, bool isWon, int score, float timeSpent)
    {
        // The cast drops the fraction: 59.9 becomes 59, both in the record and in the sum.
        int seconds = (int)timeSpent;
        Report("GameData",
            ("GameID", gameId), ("Mode", mode), ("StartingStage", startingStage), ("IsWon", isWon), ("Score", score), ("Time", seconds));
        var (time, total, streak) = m_GameCounters.GetValueOrDefault(gameId);
        // The streak counts results of the same game in a row, won or lost. For the games 0, 0, 1,
        // 0 the streaks are 1, 2, 1, 1, while the total of game 0 reaches 3.
        m_GameCounters[gameId] = (time + seconds, total + 1, gameId == m_CurrentPlayingGame ? streak + 1 : 1);
        m_CurrentPlayingGame = gameId;
    }

    protected override void Wake()
    {
        PerHost.Set(this);
        Host.Current.Platform.EngineAnalytics.UserId = Store.Has(USER_ID_KEY) ? Store.GetString(USER_ID_KEY) : GenerateRandomUserID();
    }

    protected override void FirstFrame()
    {
        TimeMaster.Initialize();
        this.Listen(WordsApp.Instance.GameProgressManager.OnGameLevelUnlocked, HandleGameLevelUnlocked);
    }

    protected override void EachFrame() => TimeMaster.CustomUpdate();

    protected override void OnAppPause(bool paused) => ReportQuitTime(wasPaused: true);

    protected override void OnAppQuit()
    {
        ReportQuitTime(wasPaused: false);
        // No result for that game means no entry and no report. The constant 0 converts to
        // GameType implicitly, which C# allows for a constant zero but not for other integers.
        if (m_GameCounters.TryGetValue(SUMMARISED_GAME, out var counters))
            ReportGameStats(SUMMARISED_GAME, counters.Time, counters.Total, counters.Streak);
    }

    protected override void OnDestroy() => TimeMaster.Uninitialize();

    private void HandleGameLevelUnlocked(int gameId, LevelProgressData level, LevelProgressData next) =>
        ReportGameMilestone(gameId, level.Level);

    /// <summary>
    /// Keys must differ within one call, since ToDictionary throws on a duplicate. Switching
    /// reporting off stops the sending here, while ReportGameResult goes on counting.
    /// </summary>
    private void Report(string name, params (string Key, object Value)[] values)
    {
        if (ReportingEnabled)
            Host.Current.Platform.EngineAnalytics.CustomEvent(name, values.ToDictionary());
    }
}
