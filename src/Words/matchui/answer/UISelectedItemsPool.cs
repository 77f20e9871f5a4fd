/*
 * Turns taps on board parts into a row of views and plays out what follows when their joined text
 * is a correct word. HandleWordSelected adds or removes a view, then HandlePoolValueChanged either
 * reopens the board after a short delay or starts ClearPoolRoutine. That routine shows the check
 * mark, whose completed pulse starts FadeOutItems, which reports the word and reopens the board.
 * m_Success holds whichever of the two routines started last, and m_CurrentResult carries the word
 * from one to the other.
 */
namespace Words.UI;

/// <summary>The answer line. It collects the tapped parts, spots a word in them, and closes the board while it plays that out.</summary>
public sealed partial class UISelectedItemsPool : Component
{
    public const int MAX_ITEMS_IN_POOL = 10;

    private const float INPUT_DISABLE_DURATION = 0.2f;
    private const float FADE_STEP_DELAY = 0.1f;
    private const float FADE_END_DELAY = 0.3f;
    private const float DESTROY_TIME = 0.75f;
    private const string CORRECT_WORD_SOUND_EFFECT = "power_up_26";

    private readonly List<UISelectedWordPartView> m_SelectedWords = [];
    private WordsGameController m_GameController = null!;
    private string m_CurrentResult = "";
    private Routine? m_Success;
    private Routine? m_InputDelay;

    public Event<bool> OnStopwatchActiveRequested { get; } = new();

    /// <summary>A part was added to the line.</summary>
    public Event OnWordSelected { get; } = new();

    /// <summary>The line's first syllable in lower case, or the empty text.</summary>
    public string CurrentlyFirstSelectedWord => m_SelectedWords.FirstOrDefault()?.GetWordPart().ToLowerInvariant() ?? "";

    /// <summary>
    /// Hands out the live list, so a caller sees it change with later taps.
    /// </summary>
    public IReadOnlyList<UISelectedWordPartView> GetSelectedItems() => m_SelectedWords;

    public void HandleWordSelected(WordPartElement part)
    {
        if (m_SelectedWords.Find(view => view.GetConnectedElement() == part) is { } inLine)
        {
            RemoveFromPool(inLine);
        }
        else
        {
            // Closed until the timer in HandlePoolValueChanged or the end of FadeOutItems opens it
            // again.
            m_GameController.SetReadyToPlay(false);
            AddToPool(part);
            OnWordSelected.Invoke();
        }
        HandlePoolValueChanged();
    }

    public void StopInputDelay() => this.KillCoroutine(ref m_InputDelay);

    protected override void FirstFrame()
    {
        if (GameInstancesManager.ActiveController is not { } controller)
        {
            Log.Error("Controller is null");
            return;
        }
        m_GameController = controller;
        // Parts generated before this frame raised their event before anyone listened here, so
        // they are bound directly.
        if (controller.LevelPool.ItemsGenerated)
            BindWordsEvents();
        this.Listen(controller.LevelPool.OnItemsGenerated, BindWordsEvents);
        this.Listen(controller.OnPlayOver, HandlePlayOver);
        this.Listen(controller.OnGameLost, () => ClearPool(DESTROY_TIME));
        this.Listen(controller.OnNextLevelRequested, () => ClearPool());
        this.Listen(m_CorrectWordMark.OnCheckmarkPulseCompleted, () => m_Success = StartRoutine(FadeOutItems()));
    }

    // The parts never outlive the line, so their listeners go with them.
    private void BindWordsEvents()
    {
        foreach (var part in m_GameController.LevelPool.GetItemsInPool())
            part.OnWordTap.AddListener(HandleWordSelected);
    }

    private void AddToPool(WordPartElement part)
    {
        // In a full line the new part takes the place of the last one: an eleventh tap drops the
        // tenth view, and the count stays at 10.
        if (m_SelectedWords.Count >= MAX_ITEMS_IN_POOL)
            RemoveFromPool(m_SelectedWords[^1]);
        var view = UISelectedWordPartView.Create();
        m_SelectedItemsRoot.Holding(view);
        view.Initialize(part);
        m_SelectedWords.Add(view);
        AnswerRow.Arrange(m_SelectedWords);
    }

    private void RemoveFromPool(UISelectedWordPartView view)
    {
        m_SelectedWords.Remove(view);
        view.DeselectItem();
        AnswerRow.Arrange(m_SelectedWords);
    }

    /// <summary>
    /// Empties the list at once, though the nodes may linger for the delay. Unlike RemoveFromPool,
    /// it does not unselect the board parts.
    /// </summary>
    private void ClearPool(float delay = 0)
    {
        m_SelectedWords.ForEach(view => view.Node.Destroy(delay));
        m_SelectedWords.Clear();
    }

    private void HandlePoolValueChanged()
    {
        // A timer left from the tap before would otherwise open the board in the middle of the
        // success sequence.
        StopInputDelay();
        string text = string.Concat(m_SelectedWords.Select(view => view.GetWordPart()));
        // Syllables are joined in the order they were tapped. A missing CurrentSet counts as no
        // word, because null is not true.
        if (text.Length == 0 || m_GameController.CurrentSet?.IsTextCorrect(text) != true)
        {
            m_InputDelay = After(INPUT_DISABLE_DURATION, () => m_GameController.SetReadyToPlay(true));
            return;
        }
        m_GameController.SetReadyToPlay(false);
        m_CurrentResult = text;
        this.KillCoroutine(ref m_Success);
        m_Success = StartRoutine(ClearPoolRoutine());
    }

    /// <summary>
    /// Stops the things that could still move the line on: the timer that opens the board, the
    /// running success routine, and the check mark, whose completed pulse would start FadeOutItems.
    /// </summary>
    private void HandlePlayOver()
    {
        StopInputDelay();
        this.KillCoroutine(ref m_Success);
        m_CorrectWordMark.HideCheckmark();
    }

    private IEnumerable<Wait> ClearPoolRoutine()
    {
        // Cheer, called through Celebrate, kills a view's running animation, so each entry
        // animation has to end first.
        while (!m_SelectedWords.TrueForAll(static view => view.InitialAnimationCompleted))
            yield return Wait.NextFrame;
        // Completes the glides before ShowCheckmark reads the last view's position, or the mark
        // would be placed over a spot the view is only passing.
        m_SelectedWords.ForEach(view => view.PlantPosition());
        OnStopwatchActiveRequested.Invoke(false);
        AudioManager.Instance.PlaySound(CORRECT_WORD_SOUND_EFFECT);
        Haptics.Pulse(HapticType.Success);
        m_CorrectWordMark.ShowCheckmark(m_SelectedWords[^1]);
        Celebrate();
    }

    /// <summary>
    /// With three parts the fades start at 0, 0.1 and 0.2 seconds, the word is reported at about
    /// 0.6 and the end of the game is checked at about 0.9. The list must not change during the
    /// loop, or its enumerator throws.
    /// </summary>
    private IEnumerable<Wait> FadeOutItems()
    {
        foreach (var view in m_SelectedWords)
        {
            view.FadeOut();
            yield return Wait.Seconds(FADE_STEP_DELAY);
        }
        // Only the references are dropped here; each view destroys itself when its flight ends.
        m_SelectedWords.Clear();
        yield return Wait.Seconds(FADE_END_DELAY);
        m_GameController.SetWordsCorrect(m_CurrentResult);
        yield return Wait.Seconds(FADE_END_DELAY);
        m_GameController.CheckEndGame();
        m_GameController.SetReadyToPlay(true);
        // Read after CheckEndGame, so the stopwatch resumes only if play goes on.
        if (!m_GameController.IsPlayOver)
            OnStopwatchActiveRequested.Invoke(true);
    }
}
