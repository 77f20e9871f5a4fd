namespace Words;

/// <summary>A menu that shows the level list of one game, and turns the level picked into a start record.</summary>
public abstract class LevelListMenuState(MenuStateId stateId, PanelID listId, GameType game, EGameMode mode) : BaseMenuState(stateId)
{
    private UILevelListPanel? m_List;

    public Event OnBackToMainMenu { get; } = new();
    public Event<AGameData> OnPlayGame { get; } = new();

    protected bool ShowsList => m_List is not null;

    public override void OnEnterState(int prevState)
    {
        // A newcomer to the time challenge goes straight to its first level.
        bool skipsList = mode == EGameMode.TimeChallenge
            && prevState == (int)MenuStateId.MainMenu
            && MenuKit.ProgressOf(game) is { Progress: 0 };
        if (!skipsList)
            LoadUI();
        base.OnEnterState(prevState);
        if (skipsList)
            HandleLevelSelected(1);
    }

    public override void OnLeaveState(int newState)
    {
        FadeAway(m_List);
        m_List = null;
        base.OnLeaveState(newState);
    }

    protected static void FadeAway(UIPanel? panel)
    {
        if (!panel.IsAlive())
            return;
        panel.CanvasGroup.Interactable = false;
        panel.FadeOut(panel.Close);
    }

    /// <summary>A new panel, also while the last visit's is still fading away.</summary>
    protected static T CreateAnew<T>(PanelID id) where T : UIPanel
    {
        Panels.GetPanel(id)?.Close();
        return Panels.CreatePanel<T>(id);
    }

    protected override void LoadUI()
    {
        m_List = CreateAnew<UILevelListPanel>(listId);
        m_List.Show();
        m_List.Initialize();
        m_List.FadeIn(m_List.ShowLevelButtons);
        Listen(m_List.OnBackPressed, HandleBackPressed);
        Listen(m_List.OnLevelSelected, HandleLevelSelected);
    }

    protected virtual void Pick(ProtoGameData data) => OnPlayGame.Invoke(data);

    protected void HandleBackPressed()
    {
        OnBackToMainMenu.Invoke();
        GoBack();
    }

    protected virtual void GoBack() => BackToMainMenu();

    private void HandleLevelSelected(int level) => Pick(new ProtoGameData { GameID = (int)game, Level = level, Mode = mode });
}
