/*
 * Keeps one bar button raised by sending animator triggers as the hub panel announces selections.
 * Waking subscribes to the panel if it exists, or else to the manager's panel-created event and
 * tries again then. Raising happens in HandleSelectionChanged, which asks PlayerActionsManager
 * first.
 */
namespace Words.UI;

/// <summary>Follows the hub panel's selection, raising the selected section's button and lowering the one before.</summary>
public sealed class UINavigationMenuButtonView(IReadOnlyDictionary<EMainHubSelection, UIButton> buttons) : Component
{
    public const string PRESSED_TRIGGER = "Pressed";
    public const string WAIT_TRIGGER = "TriggerWait";

    private UIMainHubPanel? m_MainHubPanel;
    private UIButton? m_CurrentButtonSelect;

    public UIButton GetGameUIButton() => buttons[EMainHubSelection.Game];

    /// <summary>Follows the hub panel, or waits for it to be made.</summary>
    public void Initialized()
    {
        // Dropping both listeners first keeps a repeated call from subscribing twice, and ends the
        // wait once the panel has been found.
        UnInitialized();
        m_MainHubPanel = UIManager.Instance.GetPanel<UIMainHubPanel>(PanelID.MainHub);
        if (m_MainHubPanel is null)
            UIManager.Instance.OnPanelCreated.AddListener(HandlePanelCreated);
        else
            m_MainHubPanel.OnSelectionChanged.AddListener(HandleSelectionChanged);
    }

    public void UnInitialized()
    {
        UIManager.Existing?.OnPanelCreated.RemoveListener(HandlePanelCreated);
        m_MainHubPanel?.OnSelectionChanged.RemoveListener(HandleSelectionChanged);
    }

    protected override void Wake() => Initialized();

    protected override void OnDestroy() => UnInitialized();

    private void HandlePanelCreated(UIPanel panel)
    {
        if (panel is UIMainHubPanel)
            Initialized();
    }

    private void HandleSelectionChanged(EMainHubSelection selection)
    {
        // Quests has its own gate; every other section, Shop and Profile included, goes by
        // Challenges.
        var gate = selection == EMainHubSelection.Quests ? EPlayerActionType.Quests : EPlayerActionType.Challenges;
        if (!WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.CanPerformAction(gate))
            return;
        // A repeated announcement of the raised section sends no trigger, so its animation does
        // not replay.
        if (!buttons.TryGetValue(selection, out var button) || button == m_CurrentButtonSelect)
            return;
        button.Animator?.SetTrigger(PRESSED_TRIGGER);
        m_CurrentButtonSelect?.Animator?.SetTrigger(WAIT_TRIGGER);
        m_CurrentButtonSelect = button;
    }
}
