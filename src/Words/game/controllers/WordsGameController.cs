/*
 * Runs a words level from the filled board to the stars. The first frame binds the events and
 * calls StartLevel, which fills LevelPool from the start record; the stopwatch starts once all
 * items are visible. SetWordsCorrect announces a found word, and CheckEndGame shows the game over
 * panel when the board is empty. OnGameRestart, OnGameWon and OnGameOver close that panel and go
 * on to a retry, a new game or the menu. IsPlayOver gates this path: StartLevel clears it, and
 * while it is set taps, found words and the stopwatch's start are refused.
 */
namespace Words.Gameplay;

/// <summary>The rules of a words level: it is won when the board is empty, and the time taken gives the stars.</summary>
public abstract partial class WordsGameController : GameController
{
    public const int MAX_POINTS = 3;

    private const float THREE_STAR_THRESHOLD = 30;
    private const float TWO_STAR_THRESHOLD = 60;

    private bool m_ReadyToPlay = true;

    protected WordsGameController(bool isTutorial = false)
    {
        // RenderCamera can be used here because the initialisers of the base class have already
        // run.
        LevelPool = new LevelSpawner(this, isTutorial);
        LevelAnimationFlowController = new LevelAnimationFlowController(RenderCamera);
    }

    public Event OnInitialized { get; } = new();
    public Event<WordsGameController> OnLevelCompleted { get; } = new();
    public Event OnReadyToPlayStateChanged { get; } = new();

    /// <summary>A word was found: its syllables, joined as the board shows them.</summary>
    public Event<string> OnCorrectWordsSelected { get; } = new();

    public LevelSpawner LevelPool { get; }
    public VFXController VFXController { get; } = new(VFXTemplates.All);
    public LevelAnimationFlowController LevelAnimationFlowController { get; }

    /// <summary>Null before the controller's first frame.</summary>
    public WordsSetDefinition? CurrentSet { get; private set; }

    public int CurrentLevel { get; private set; } = 1;
    public virtual bool EnableTutorial => true;

    /// <summary>Whether the board takes taps.</summary>
    public bool ReadyToPlay => m_ReadyToPlay && LevelPool.ItemsGenerated && !IsPlayOver;

    protected UIWordsGamePanel? Hud => GameOwner.WordsGamePanel;

    /// <summary>
    /// Both limits are inclusive: 30 seconds still give three stars, 30.5 give two, 60 give two and
    /// 61 give one. A finished level never gets zero.
    /// </summary>
    public static int GetStarsForTime(float seconds) =>
        seconds <= THREE_STAR_THRESHOLD ? MAX_POINTS : seconds <= TWO_STAR_THRESHOLD ? 2 : 1;

    public WordsSetDefinition? GetCurrentWords() => CurrentSet;

    public void SetReadyToPlay(bool ready)
    {
        m_ReadyToPlay = ready;
        OnReadyToPlayStateChanged.Invoke();
    }

    public virtual void SetWordsCorrect(string result)
    {
        if (!IsPlayOver)
            OnCorrectWordsSelected.Invoke(result);
    }

    public virtual void CheckEndGame()
    {
        if (AllWordsCompleted())
            ShowGameOverPanel(false, CalculatePoints());
    }

    public virtual bool CheckEndGameCondition() => AllWordsCompleted();

    public bool AllWordsCompleted() => LevelPool.GetItemsInPool().Count == 0;

    /// <summary>
    /// Without a HUD the time counts as 0 seconds, which yields the full three stars.
    /// </summary>
    public virtual int CalculatePoints() => GetStarsForTime(Hud?.GetStopwatch().GetCurrentTimeInSeconds() ?? 0);

    /// <summary>A word still on the board that holds the line's first syllable, or else the board's. Empty when there is none.</summary>
    public string GetHint()
    {
        Analytics.LogHintUsed();
        if (AllWordsCompleted())
            return "";
        // The early return above keeps index 0 from being read once the board is empty. The line's
        // own syllable goes first, so that the hint continues what the player has begun.
        string prefix = Hud?.SelectedItems.CurrentlyFirstSelectedWord is { Length: > 0 } first ? first : LevelPool.GetWordsInPool()[0];
        // The syllable may stand anywhere in the answer, not just at its start. Only the answer is
        // lowered before the comparison, so the syllable must already be in lower case.
        string? answer = LevelPool.GetLocalizedAnswers().Find(text => text.ToLowerInvariant().Contains(prefix) && IsAnswerInPool(text));
        return answer?.WithInitial(upper: true) ?? "";
    }

    /// <summary>Whether each of the answer's syllables lies on the board at least once.</summary>
    public bool IsAnswerInPool(string answer)
    {
        var onBoard = LevelPool.GetWordsInPool();
        // The answer is a localized text, so it is turned back into its key before being split
        // into syllables.
        var syllables = SyllablesUtils.GetWordSyllabs(Core.TokenizationManager.GetKey(answer));
        return syllables.All(syllable => onBoard.Contains(syllable.ToLowerInvariant()));
    }

    public void ClearOldLevel(bool clearAll)
    {
        if (clearAll)
            VFXController.DisableAllUsedParticles();
        LevelPool.UnInitialize();
    }

    protected override void FirstFrame()
    {
        if (!IsLeaving)
            Initialize();
    }

    protected override void OnDestroy()
    {
        UnInitialize();
        base.OnDestroy();
    }

    protected virtual void Initialize()
    {
        // Listeners are bound before the level starts, so that an OnAllItemsVisible raised while
        // the board fills is not missed and the stopwatch gets started.
        BindEvents();
        OnInitialized.Invoke();
        StartLevel();
    }

    protected virtual void UnInitialize()
    {
        OnRoundCompleted.RemoveAllListeners();
        LevelAnimationFlowController.Cleanup();
        LevelPool.UnInitialize();
    }

    protected virtual void BindEvents()
    {
        this.Listen(Core.OnGamePause, OnGamePause);
        this.Listen(InputManager.Instance.OnBackAction, HandleClosePressed);
        this.Listen(OnNextLevelRequested, StartNewLevel);
        this.Listen(OnPlayOver, HandlePlayOver);
        this.Listen(LevelPool.OnAllItemsVisible, HandleAllItemsVisible);
    }

    protected virtual void StartNewLevel()
    {
        ClearOldLevel(true);
        StartLevel();
    }

    /// <summary>Fills the board from the start record, or goes back to the hub when the record names no level.</summary>
    protected virtual void StartLevel()
    {
        (CurrentSet, CurrentLevel) = (GameData.WordsSet, GameData.Level);
        // The record is checked before the board is touched, so a missing set or level leaves
        // LevelPool and IsPlayOver as they were.
        if (CurrentSet is null || LevelPool.GetLevelDefinition(CurrentSet) is null)
        {
            Log.Error($"There is no level {CurrentLevel} in the word set {CurrentSet?.ID.ToString() ?? "(none)"}: going back to the hub.");
            GameOwner.RequestBackToMenu();
            return;
        }
        (IsPlayOver, m_ReadyToPlay) = (false, true);
        // This comes after IsPlayOver is cleared, because HandleAllItemsVisible starts no
        // stopwatch while play counts as over.
        LevelPool.Initialize(CurrentSet);
    }

    protected virtual void HandlePlayOver() => Hud?.StopStopwatch();

    protected virtual void HandleClosePressed()
    {
        if (IsLeaving)
            return;
        GameOwner.OnBackToMainHub.Invoke(GameOwner);
        AdsManager.Instance.ShowInterstitialAd(false);
    }

    protected override void OnGameRestart()
    {
        CloseGameOverPanel();
        GameOwner.RequestTryAgain();
    }

    protected override void OnGameWon()
    {
        CloseGameOverPanel();
        base.OnGameWon();
        // StartNewGame empties the gold count, the effects and the board, then ends in the virtual
        // StartLevel, so overrides of that method run within this call.
        StartNewGame();
    }

    protected override void OnGameOver()
    {
        CloseGameOverPanel();
        base.OnGameOver();
        GameOwner.RequestBackToMenu();
    }

    private void HandleAllItemsVisible()
    {
        // Play can end before the last item has appeared, and the stopwatch must not start after
        // that.
        if (!IsPlayOver)
            Hud?.EnableStopWatch();
    }
}
