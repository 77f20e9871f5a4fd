/*
 * Checks the game's rules after each frame and throws at the first breach. Watch looks at the log
 * first, then at the energy and the level, and on every 60th frame at the saved stars. The energy
 * and level checks share m_PaidAtFrame: WatchEnergy sets it when a point is spent, and WatchLevel
 * clears it when a level starts, so that each start is matched with a payment. WatchEnergy has to
 * come first, or a level paid for in the same frame would seem unpaid.
 */
namespace Words.Workbench;

/// <summary>Watches every frame, and throws when the game logs an error, takes a star away or charges wrongly for a level.</summary>
public sealed class Referee
{
    private const string RESULT_PREFIX = "best_result_";
    private const int FRAMES_TO_START_A_LEVEL = 120;

    /// <summary>What the game logs as an error in its ordinary course.</summary>
    private static readonly string[] s_ExpectedErrors =
    [
        "Failed to load GameProgressDefinitions!", "Couldn't load Watched ads data", "The ad failed to be shown.", "GetScores",
        .. Enum.GetNames<EBonusAction>(),
    ];

    private readonly Driver m_Game;
    private readonly Dictionary<string, int> m_Stars = [];
    private EnergyManager? m_Energy;
    /// <summary>
    /// The match and its data together identify a level, so new data within the same match counts
    /// as another start.
    /// </summary>
    private (WordsGame? Game, ProtoGameData? Data) m_Level;
    /// <summary>
    /// Null until the first reading. Comparisons with null are false, so that reading can't look
    /// like a loss.
    /// </summary>
    private int? m_Points;
    /// <summary>
    /// The frame of a payment that no level has used yet; null when none is open.
    /// </summary>
    private int? m_PaidAtFrame;
    private WordsGame? m_PaidInMatch;
    private WordsGame? m_LastLiveMatch;
    private bool m_IsWon;

    public Referee(Driver game)
    {
        m_Game = game;
        game.AfterFrame += Watch;
    }

    public int LevelsStarted { get; private set; }
    public int LevelsWon { get; private set; }

    /// <summary>
    /// An error is expected if it ends with one of the known texts, trailing white space aside.
    /// Clearing the log afterwards leaves only new errors for the next call.
    /// </summary>
    public static void ThrowOnLoggedError(Driver game)
    {
        if (game.Log.Errors.FirstOrDefault(error => !s_ExpectedErrors.Any(error.TrimEnd().EndsWith)) is { } unexpected)
            throw new InvalidOperationException($"The game logged an error: {unexpected}");
        game.Log.Clear();
    }

    private static void Require(bool rule, string breach)
    {
        if (!rule)
            throw new InvalidOperationException(breach);
    }

    private void Watch()
    {
        ThrowOnLoggedError(m_Game);
        if (m_Game.State == ApplicationStateId.Invalid)
            return;
        WatchEnergy();
        WatchLevel();
        // Set after WatchEnergy, which thus still finds the match of the frame before.
        m_LastLiveMatch = LiveMatch;
        if (m_Game.Host.Time.FrameCount % 60 == 0)
            WatchStars();
    }

    private void WatchEnergy()
    {
        var energy = WordsApp.Instance.GlobalGameplayCore.EnergyManager;
        int points = energy.CurrentEnergy + energy.BonusEnergy;
        // A different manager means that the game was restarted: the points must not have dropped,
        // and an open payment is forgotten.
        if (energy != m_Energy)
        {
            Require(!(points < m_Points), "The restart cost energy.");
            (m_Energy, m_PaidAtFrame) = (energy, null);
            // A recharge must not hide a payment in the same frame.
            energy.OnEnergyUpdated.AddListener(WatchEnergy);
        }
        else if (points < m_Points)
        {
            // Only a single point may go, and only with no payment open: 5 to 4 passes, 5 to 3
            // throws, and so does 4 to 3 before a level has started.
            Require(m_PaidAtFrame is null && points == m_Points - 1, "Energy was spent twice for one level.");
            m_PaidAtFrame = (int)m_Game.Host.Time.FrameCount;
            // A payment is seen after the frame, when a match left in that same frame is already torn down.
            m_PaidInMatch = LiveMatch ?? m_LastLiveMatch;
        }
        m_Points = points;
        // The next level or restart that a match's end panel paid for is the player's to leave, even in the same frame.
        if (m_PaidInMatch is { IsTornDown: true } && m_Game.State == ApplicationStateId.MainHub)
            (m_PaidAtFrame, m_PaidInMatch) = (null, null);
        // With no open payment the difference is null and the rule holds. A payment at frame 1000
        // passes up to frame 1120 and throws at 1121.
        Require(!(m_Game.Host.Time.FrameCount - m_PaidAtFrame > FRAMES_TO_START_A_LEVEL), "Energy was spent, but no level started.");
    }

    private static WordsGame? LiveMatch =>
        WordsApp.Instance.GameInstancesManager.ActiveGameInstance is { IsTornDown: false } match ? match : null;

    private void WatchLevel()
    {
        if (WordsApp.Instance.GameInstancesManager.ActiveGameInstance is not { IsTornDown: false, CurrentGameData: var data } match)
            return;
        if (m_Level != (match, data))
        {
            Require(m_PaidAtFrame is not null || data.Mode == EGameMode.Tutorial, "A level started unpaid.");
            (m_Level, m_PaidAtFrame, m_PaidInMatch, m_IsWon) = ((match, data), null, null, false);
            LevelsStarted++;
        }
        // m_IsWon lets each level count as won only once, until the next start resets it.
        if (m_IsWon || match.GameController is not { IsPlayOver: true, IsLeaving: false } controller || controller.CalculatePoints() == 0)
            return;
        // A lost time challenge clears its board, too.
        if (data.Mode == EGameMode.TimeChallenge && match.WordsGamePanel!.GetStopwatch().GetCurrentTimeInSeconds() <= 0)
            return;
        m_IsWon = true;
        LevelsWon++;
        // The saved result may be higher than this one, from an earlier and better game.
        Require(BestResult(data) >= controller.CalculatePoints(), "The stars of a won level were not saved.");
    }

    private static int BestResult(ProtoGameData level)
    {
        var core = WordsApp.Instance.GlobalGameplayCore;
        // Results of the random mode are looked up under Level.
        var mode = level.Mode == EGameMode.RandomMode ? EGameMode.Level : level.Mode;
        return core.WordsDataManager.GetBestResult(level.WordsSet!.ID, mode, level.Level, core.TokenizationManager.CurrentLearnLanguage);
    }

    private void WatchStars()
    {
        // Keys seen before are checked even if the store no longer lists them. The copy is needed
        // because the loop adds to m_Stars.
        foreach (string key in m_Game.Store.Keys.Where(key => key.StartsWith(RESULT_PREFIX)).Union(m_Stars.Keys).ToList())
        {
            // A value that is not a number counts as 0, which is a loss if the key had stars
            // before.
            int stars = int.TryParse(m_Game.Store.GetString(key), out int stored) ? stored : 0;
            Require(stars >= m_Stars.GetValueOrDefault(key), $"Stars were lost from {key}.");
            m_Stars[key] = stars;
        }
    }
}
