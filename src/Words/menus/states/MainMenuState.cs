namespace Words;

/// <summary>The hub itself: leads from a topic through a mode to a level, and takes the energy that the level costs.</summary>
public sealed class MainMenuState() : BaseMenuState(MenuStateId.MainMenu)
{
    /// <summary>All that this state or its panels may have opened; none of it outlives the hub.</summary>
    private static readonly PanelID[] s_OwnPanels =
    [
        PanelID.MainHubGameSection, PanelID.BackgroundPanel, PanelID.StarCounterPanel, PanelID.EnergyDisplayerPanel, PanelID.Settings,
        PanelID.ModeSelection, PanelID.LevelSelection, PanelID.StarProgressPanel, PanelID.LowEnergyPanel,
    ];

    private UIMainHubGameSectionPanel? m_GameSection;

    /// <summary>Starts a game by its id, at the saved progress. The topic cards use <see cref="OnPlayGame"/> instead.</summary>
    public Event<int> OnGameSelected { get; } = new();

    /// <summary>Raised once the energy has been spent.</summary>
    public Event<AGameData> OnPlayGame { get; } = new();

    private static EnergyManager Energy => App.GlobalGameplayCore.EnergyManager;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        LoadUI();
    }

    public override void OnLeaveState(int newState)
    {
        UnloadUI();
        base.OnLeaveState(newState);
    }

    protected override void LoadUI()
    {
        // Gone after a visit to another menu.
        Panels.CreatePanel(PanelID.BackgroundPanel).Show();
        m_GameSection = Panels.CreatePanel<UIMainHubGameSectionPanel>(PanelID.MainHubGameSection);
        m_GameSection.Initialize();
        Listen(m_GameSection.OnLevelMenuPressed, HandleCategorySelected);
        Listen(m_GameSection.OnSettingsPressed, HandleSettings);
        Listen(m_GameSection.OnRandomModePlayed, HandleRandomMode);
        if (PlayerPlayedGameRecently())
            m_GameSection.Hide();
        else
            m_GameSection.PlayShowUp();
        Panels.CreatePanel(PanelID.StarCounterPanel);
        Panels.CreatePanel(PanelID.EnergyDisplayerPanel);
    }

    private void UnloadUI()
    {
        m_GameSection?.UnInitialize();
        m_GameSection = null;
        foreach (var id in s_OwnPanels)
            Panels.GetPanel(id)?.Close();
    }

    // A player who comes back from a match lands in the level list that it belongs to.
    private bool PlayerPlayedGameRecently()
    {
        if (App.GameInstancesManager.ActiveGameInstance is not { IsActivated: true, CurrentGameData: { WordsSet: not null } played })
            return false;
        HandleGameModeSelected(played);
        return true;
    }

    private void HandleCategorySelected(WordsSetDefinition? set)
    {
        if (set is null || !Energy.HasEnergy)
        {
            RefuseAtTopics();
            return;
        }
        m_GameSection?.Hide();
        var modes = Panels.CreatePanel<UIModeSelectionPanel>(PanelID.ModeSelection);
        modes.Initialize(set);
        modes.OnPlayGamePressed.AddListener(HandleGameModeSelected);
        modes.OnBack.AddListener(ShowMainHubPanel);
    }

    private void HandleGameModeSelected(AGameData data)
    {
        var levels = Panels.CreatePanel<UILevelSelectionPanel>(PanelID.LevelSelection);
        levels.Initialize(data.WordsSet!, data.Mode);
        levels.OnPlayGamePressed.AddListener(PlayGame);
        levels.OnBack.AddListener(ShowMainHubPanel);
    }

    private void PlayGame(AGameData? data)
    {
        if (data is null || !Energy.HasEnergy)
        {
            Panels.CreatePanel(PanelID.LowEnergyPanel);
            return;
        }
        Energy.SpendEnergy();
        OnPlayGame.Invoke(data);
    }

    // The game section has paid for a record that it passes.
    private void HandleRandomMode(AGameData? data)
    {
        if (data is null)
            RefuseAtTopics();
        else
            OnPlayGame.Invoke(data);
    }

    private void HandleSettings()
    {
        m_GameSection?.Hide();
        // The section has already left the screen, so it must come back if the lock fell while it was leaving.
        if (App.GlobalGameplayCore.PlayerActionsManager.CanPerformAction(EPlayerActionType.SettingsMenu))
            Panels.CreatePanel(PanelID.Settings).OnPanelClose.AddListener(HandleSettingsPanelClosed);
        else
            ShowMainHubPanel();
    }

    private void HandleSettingsPanelClosed(PanelID panel) => ShowMainHubPanel();

    private void RefuseAtTopics() =>
        Panels.CreatePanel<UIEnergyInfoPanel>(PanelID.LowEnergyPanel).OnClose.AddListener(HandleEnergyInfoPanelClosed);

    private void HandleEnergyInfoPanelClosed() => m_GameSection?.Show();

    private void ShowMainHubPanel()
    {
        m_GameSection?.Show();
        m_GameSection?.ReplayShowUp();
    }
}
