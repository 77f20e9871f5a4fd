/*
 * Shows a praise by chance and ends it on a press or after a wait. TryShowMessage rolls whether
 * one is due, rolls again for short or long, opens the popup or the dialog, and starts the timer.
 * HandlePraiseEnded then runs the owner's action and calls Clear, which unbinds and drops the
 * panel. At most one of m_Dialog and m_Popup is set at a time, so the shared helpers address both
 * with null checks. Initalize must come first, since it connects the timer to the game's updates,
 * and UnInitalize undoes it.
 */
namespace Words.Gameplay;

/// <summary>Praises the player now and then: at length in the owl's dialog, or with one word in a small popup.</summary>
public sealed class MessagePraiseManager
{
    public const int PercentMin = 0;
    public const int PercentMax = 100;

    private static readonly Vector2 s_DefaultContentPosition = new(0, 350);

    /// <summary>
    /// The duration given here is a placeholder for the timer's creation; each praise sets its own
    /// before the start.
    /// </summary>
    private readonly Timer m_Timer = new(1);
    private Action? m_ContinueAction;
    private UITutorialDialog? m_Dialog;
    private UIMessageSmallerSorcerers? m_Popup;

    /// <summary>
    /// The chance in percent that a call of TryShowMessage leads to a praise. With the defaults
    /// about one call in five does, and about four in five of those are short.
    /// </summary>
    public int PercentMessageDisplay { get; init; } = 20;

    /// <summary>The chance that a praise, once it is due, is a short one.</summary>
    public int PercentMessageShortenedDisplay { get; init; } = 80;

    public float SecondWaitAutoContinue { get; init; } = 5;
    public float SecondWaitAutoContinueShortened { get; init; } = 2;
    public IReadOnlyList<string> PraiseMessage { get; init; } = Keys("praise_message_", 8);
    public IReadOnlyList<string> PraiseShortenedMessage { get; init; } = Keys("praise_shortened_message_", 4);

    /// <summary>Whether a long praise moves the dialog to its own place and hides the arrow.</summary>
    public bool SetDefaultProperties { get; private set; }

    private static UIMessageSmallerSorcerers? LivePopup =>
        UIManager.Existing?.GetPanel<UIMessageSmallerSorcerers>(PanelID.MessageSmallerSorceress);

    /// <summary>
    /// The + 1 puts PercentMax itself in the draw. A chance of 20 passes on draws from 0 to 20, and
    /// 100 passes on each draw up to 100.
    /// </summary>
    public static bool IsPercentDisplayMessage(int chance) => chance >= Rng.Range(PercentMin, PercentMax + 1);

    // The popup stays active between praises, so only its message tells whether it is showing.
    public static bool IsTutorialVisible() =>
        UIManager.Instance.IsPanelVisible(PanelID.TutorialDialog) || LivePopup?.CheckIsShowingMessage() == true;

    /// <summary>
    /// Closes the popup itself, whereas Clear only tweens away the one that this manager holds.
    /// </summary>
    public static void DestroyMessage() => LivePopup?.Close();

    /// <param name="actionAfterMessage">Runs once at the end of each praise.</param>
    public void Initalize(Action? actionAfterMessage, bool defaultProperties)
    {
        (m_ContinueAction, SetDefaultProperties) = (actionAfterMessage, defaultProperties);
        TimeManagement.Get().TimeDependantUpdate.AddListener(Tick);
    }

    public void UnInitalize()
    {
        TimeManagement.Get().TimeDependantUpdate.RemoveListener(Tick);
        Clear();
        // Clear reaches only a popup still held in m_Popup. One left active by an earlier praise
        // has to be closed separately.
        DestroyMessage();
    }

    public UITutorialDialog? GetUITutorialDialog() => m_Dialog;

    public UIMessageSmallerSorcerers? GetUIMessageSmallerSorcerers() => m_Popup;

    public void TryShowMessage()
    {
        // A praise also gives way to a tutorial dialog that somebody else has opened, as both use
        // the same panel.
        if (!IsPercentDisplayMessage(PercentMessageDisplay) || IsTutorialVisible())
            return;
        // Somebody else may have closed the panel of the last praise.
        Clear();
        if (IsPercentDisplayMessage(PercentMessageShortenedDisplay))
            ShowShortPraise();
        else
            ShowLongPraise();
        SetMessageVisibility(true);
        BindEvents();
        m_Timer.Start();
    }

    /// <summary>Takes the praise away without running the owner's action.</summary>
    public void Clear()
    {
        // Listeners come off first, while the fields still point at the panels they were added to.
        UnBindEvents();
        m_Timer.Reset();
        SetMessageVisibility(false);
        m_Dialog?.Hide();
        m_Popup?.TweenClose();
        (m_Dialog, m_Popup) = (null, null);
    }

    /// <summary>
    /// Runs the owner's action alone; the praise stays up until Clear.
    /// </summary>
    public void HandleContinueAction() => m_ContinueAction?.Invoke();

    public void Tick() => m_Timer.Tick(Time.Delta);

    /// <summary>
    /// Numbers start at 1, so a count of 4 gives the keys ending in 1, 2, 3 and 4.
    /// </summary>
    private static string[] Keys(string prefix, int count) => [.. Enumerable.Range(1, count).Select(number => prefix + number)];

    private void ShowShortPraise()
    {
        m_Popup = UIManager.Instance.CreatePanel<UIMessageSmallerSorcerers>(PanelID.MessageSmallerSorceress);
        // The picked key is taken as present, so a list set through the initializer needs at least
        // one entry.
        m_Popup.SetTextKey(Rng.Pick(PraiseShortenedMessage)!);
        m_Popup.TweenOpen();
        m_Timer.SetDuration(SecondWaitAutoContinueShortened);
    }

    private void ShowLongPraise()
    {
        m_Dialog = UIManager.Instance.CreatePanel<UITutorialDialog>(PanelID.TutorialDialog);
        m_Dialog.SetTextKey(Rng.Pick(PraiseMessage)!);
        m_Dialog.Initialize();
        m_Dialog.Show();
        // Otherwise the dialog keeps whatever arrow and position it has.
        if (SetDefaultProperties)
        {
            m_Dialog.SetArrow(ETutorialArrow.Left, Vector2.Zero, visible: false, correctAspect: false);
            m_Dialog.SetPostionContentTutorial(s_DefaultContentPosition);
        }
        m_Timer.SetDuration(SecondWaitAutoContinue);
    }

    /// <summary>
    /// Runs after the panel is chosen, so only the one in use is bound. A press and the timer lead
    /// to the same handler.
    /// </summary>
    private void BindEvents()
    {
        m_Dialog?.OnContinuePressed.AddListener(HandlePraiseEnded);
        m_Popup?.OnContinuePressed.AddListener(HandlePraiseEnded);
        m_Timer.OnComplete.AddListener(HandlePraiseEnded);
    }

    private void UnBindEvents()
    {
        m_Dialog?.OnContinuePressed.RemoveListener(HandlePraiseEnded);
        m_Popup?.OnContinuePressed.RemoveListener(HandlePraiseEnded);
        m_Timer.OnComplete.RemoveListener(HandlePraiseEnded);
    }

    private void SetMessageVisibility(bool visible)
    {
        m_Dialog?.SetMessageBoxVisibility(visible);
        m_Dialog?.SetHideTouchScreen(visible);
        m_Popup?.SwtichStatusMessage(visible);
        m_Popup?.SwitchTouchScreen(visible);
        m_Popup?.SwitchVFX(visible);
    }

    private void HandlePraiseEnded()
    {
        // The action runs while the getters still return the praise's panel. Clear then unbinds
        // and resets the timer, so the other trigger cannot end the same praise again.
        HandleContinueAction();
        Clear();
    }
}
