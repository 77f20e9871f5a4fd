/*
 * Turns the words level into a race against a countdown, which ends when the board is empty or the
 * time is up. Both ways lead to EndLevel, which rates the share of words found. Alongside runs a
 * loop of timed events: AwaitNextEvent waits, RollSpecialSyllab highlights a syllable and opens
 * the panel, and closing that panel starts the next wait. HandlePlayOver breaks the loop.
 */
namespace Words.Gameplay;

/// <summary>
/// A level against a countdown. The share of words found gives the stars, and timed events on one syllable win
/// seconds back.
/// </summary>
public sealed class WordsGameController_TimeChallenge : WordsGameController
{
    public const float TIME_LIMIT = 60;
    public const int ADDITIONAL_TIME = 7;

    private const float MIN_NEXT_TIMED_EVENT_DELAY = 7;
    private const float MAX_NEXT_TIMED_EVENT_DELAY = 15;

    // Decimals, so that four words of five are exactly on the threshold.
    private const decimal MAX_STAR_THRESHOLD = 1;
    private const decimal TWO_STAR_THRESHOLD = 0.8m;
    private const decimal ONE_STAR_THRESHOLD = 0.4m;

    private Routine? m_TickCoroutine;
    /// <summary>
    /// Set only while a timed event is open, so it also tells CloseTimedEventPanel whether there is
    /// anything to close.
    /// </summary>
    private WordPartElementView? m_CurrentSyllabe;
    private int m_CompletedWordsCount;

    public float TimeLimit => TIME_LIMIT;

    private UITimedEvent? TimedEvent => (Hud as UIWordsGameTimeChallengePanel)?.TimedEvent;

    /// <summary>
    /// A share exactly on a threshold falls to the lower rating. Of ten words, nine give three
    /// stars, eight give two, five give two, four give one and none gives zero. A level without
    /// words also gives zero, which avoids a division by zero.
    /// </summary>
    public static int GetStarsForShare(int found, int words) => (words == 0 ? 0 : (decimal)found / words) switch
    {
        <= 0 or > MAX_STAR_THRESHOLD => 0,
        > TWO_STAR_THRESHOLD => MAX_POINTS,
        > ONE_STAR_THRESHOLD => 2,
        _ => 1,
    };

    public override int CalculatePoints() =>
        AllWordsCompleted() ? MAX_POINTS : GetStarsForShare(m_CompletedWordsCount, LevelPool.WordsCount);

    public override void SetWordsCorrect(string result)
    {
        base.SetWordsCorrect(result);
        TimedEvent?.CheckCompleted(result);
    }

    public override void CheckEndGame()
    {
        // Each call counts as one found word, so it must come once per word.
        m_CompletedWordsCount++;
        if (AllWordsCompleted())
            EndLevel();
    }

    protected override void Initialize()
    {
        Analytics.LogTimedChallengeStarted();
        base.Initialize();
    }

    protected override void BindEvents()
    {
        base.BindEvents();
        if (Hud is not UIWordsGameTimeChallengePanel hud)
            return;
        this.Listen(hud.GetStopwatch().OnTimerCompleted, EndLevel);
        this.Listen(hud.TimedEvent.OnSuccess, HandleTimedEventCompleted);
        this.Listen(hud.TimedEvent.OnEventEnded, HandleTimedEventEnded);
        this.Listen(hud.TimedEvent.OnTimeOut, HandleTimedEventEnded);
    }

    protected override void StartLevel()
    {
        m_CompletedWordsCount = 0;
        base.StartLevel();
        // The wait is set up after the base call, which clears IsPlayOver; while that is set,
        // AwaitNextEvent schedules nothing.
        AwaitNextEvent();
    }

    /// <summary>The game that follows has no timed events.</summary>
    protected override void OnGameWon()
    {
        base.OnGameWon();
        // The base call starts a new game, and its StartLevel schedules an event, so the wait can
        // only be cancelled afterwards.
        this.KillCoroutine(ref m_TickCoroutine);
    }

    protected override void HandlePlayOver()
    {
        base.HandlePlayOver();
        this.KillCoroutine(ref m_TickCoroutine);
        TimedEvent?.StopCountdown();
        // No callback is passed, since AwaitNextEvent would otherwise carry the loop on.
        CloseTimedEventPanel(onClosed: null);
    }

    private void EndLevel()
    {
        if (IsPlayOver)
            return;
        // The stars are worked out before the board is cleared, because CalculatePoints takes an
        // empty board for a full win.
        int stars = CalculatePoints();
        if (stars == 0)
            LevelPool.UnInitialize();
        ShowGameOverPanel(gameLost: stars == 0, stars);
        if (stars == 0)
            Analytics.LogTimedChallengeLost();
        else
            Analytics.LogTimedChallengeFinished();
    }

    private void AwaitNextEvent()
    {
        this.KillCoroutine(ref m_TickCoroutine);
        // The delay is rounded up to whole seconds, so a draw of 7.2 waits 8.
        if (!IsPlayOver)
            m_TickCoroutine = After(MathF.Ceiling(Rng.Range(MIN_NEXT_TIMED_EVENT_DELAY, MAX_NEXT_TIMED_EVENT_DELAY)), RollSpecialSyllab);
    }

    private void RollSpecialSyllab()
    {
        if (TimedEvent is not { } box || Rng.Pick(LevelPool.StartingSyllabes) is not { } part)
            return;
        box.SetEventPanelShown(true, null);
        (m_CurrentSyllabe = part.GetView()).HighlightElement();
        box.SetUp(part.Shape, part.WordPart);
        box.StartCountdown();
    }

    private void CloseTimedEventPanel(Action? onClosed)
    {
        if (m_CurrentSyllabe is null)
            return;
        // The syllable's view may be gone from the board by the time its event closes.
        if (m_CurrentSyllabe.IsAlive())
            m_CurrentSyllabe.UnHighlightElement();
        m_CurrentSyllabe = null;
        TimedEvent?.SetEventPanelShown(false, onClosed);
    }

    private void HandleTimedEventCompleted() => Hud?.GetStopwatch().IncreaseStopwatchTime(ADDITIONAL_TIME);

    private void HandleTimedEventEnded() => CloseTimedEventPanel(AwaitNextEvent);
}
