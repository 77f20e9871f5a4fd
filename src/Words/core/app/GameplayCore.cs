/*
 * Passes the application root's calls on to the shared managers. WordsApp calls Initialize once
 * the settings, inventory and profile are set up, SaveLocal with each save, and UnInitialize at
 * shutdown after a last save. In between, ApplicationFlowController calls Tick every frame. The
 * pause is only a flag and an event, and Tick does not look at it.
 */
namespace Words;

/// <summary>Owns the managers that all game modes share, and the pause that the tutorial can put on a match.</summary>
public sealed class GameplayCore
{
    public Event<bool> OnGamePause { get; } = new();
    public bool GamePaused { get; private set; }

    public PlayerActionsManager PlayerActionsManager { get; } = new();
    public GameActionsManager GameActionsManager { get; } = new();
    public QuestsManager QuestsManager { get; } = new();
    public QuestScheduler QuestScheduler { get; } = new();
    public ChargeSystem ChargeSystem { get; } = new();
    public RewardPanelsController RewardPanelsController { get; } = new();
    public NicknamesDatabase PlayerNicknames { get; } = new();
    public QuestionsDataProvider QuestionsDataProvider { get; } = new();
    public WordsDataManager WordsDataManager { get; } = new();
    public ColorVariantsManager ColorVariantsManager { get; } = new();
    public EnergyManager EnergyManager { get; } = new();
    public TokenizationManager TokenizationManager { get; } = new();

    public void Initialize()
    {
        WordsDataManager.Initialize();
        QuestionsDataProvider.Initialize();
        QuestsManager.Initialize();
        QuestScheduler.Initialize();
        ChargeSystem.Initialize();
        RewardPanelsController.Initialize();
        ColorVariantsManager.Initialize();
        EnergyManager.Initialize();
        TokenizationManager.Initialize();
    }

    public void UnInitialize()
    {
        WordsDataManager.UnInitialize();
        QuestionsDataProvider.UnInitialize();
        QuestsManager.UnInitialize();
        QuestScheduler.Uninitialize();
        ChargeSystem.UnInitialize();
        RewardPanelsController.UnInitialize();
        ColorVariantsManager.UnInitialize();
        EnergyManager.Uninitialize();
    }

    public void Tick() => EnergyManager.Update();

    /// <summary>
    /// Reaches only the quests and the energy. WordsApp.SaveData calls it last, after the profile
    /// and the inventory.
    /// </summary>
    public void SaveLocal()
    {
        QuestsManager.SaveLocal();
        EnergyManager.SaveLocal();
    }

    public void ClearAllSavedData()
    {
        QuestsManager.ClearSavedData();
        QuestScheduler.CleanAllSaveData();
        ChargeSystem.ClearAllSavedData();
    }

    public void SetPauseGameState(bool shouldPause)
    {
        // Set before the event, so that a listener that reads GamePaused finds the new value. The
        // event is raised on every call, even when the state stays the same.
        GamePaused = shouldPause;
        OnGamePause.Invoke(shouldPause);
    }
}
