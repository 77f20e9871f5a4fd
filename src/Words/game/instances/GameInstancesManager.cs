/*
 * Keeps the list of game instances and decides which one is active. Activation by id goes through
 * FindListed, deactivates the previous instance, turns off the cameras of the others and then
 * hands over to the overload that takes an instance, which activates it and raises
 * OnActiveGameInstanceChanged. SetInActiveGameInstance goes the other way and raises the same
 * event with null. New matches do not start from the list: CreateNewGameInstance and
 * SetTutorialGameData only hand start data to WordsApp.
 */
namespace Words.Gameplay;

/// <summary>Knows which game instance is being played.</summary>
public sealed class GameInstancesManager
{
    public const int MaxGameInstances = 1;

    private readonly List<WordsGame> m_GameInstances = [];

    public Event<WordsGame?> OnActiveGameInstanceChanged { get; } = new();

    /// <summary>The instance last made active. It stays here after its match has ended.</summary>
    public WordsGame? ActiveGameInstance { get; private set; }

    /// <summary>The controller of the match being played, if any.</summary>
    public static WordsGameController? ActiveController => WordsApp.Instance.GameInstancesManager.ActiveGameInstance?.GameController;

    /// <summary>
    /// ActiveGameInstance outlives its match, so its IsActivated flag is what tells whether
    /// anything is being played.
    /// </summary>
    public bool HasActiveInstance() => ActiveGameInstance is { IsActivated: true };

    /// <summary>
    /// Takes instances that are not in the list too, and leaves the previous one activated; the
    /// overload by id deactivates it first.
    /// </summary>
    public void SetActiveGameInstance(WordsGame instance)
    {
        ActiveGameInstance = instance;
        instance.Activate();
        OnActiveGameInstanceChanged.Invoke(instance);
    }

    /// <summary>
    /// GameID and Level are left at 0, which for Level marks the tutorial.
    /// </summary>
    public void SetTutorialGameData() => WordsApp.Instance.SetGameStartingData(new ProtoGameData
    {
        Mode = EGameMode.Tutorial,
        Stage = 1,
        WordsSet = WordsApp.Instance.GlobalGameplayCore.WordsDataManager.WordsDatabase.GetWordsSet(WordsGame_Tutorial.SET_ID),
    });

    /// <summary>Instances are built per match, so saved progress brings none back.</summary>
    public void SpawnInstancesFromProgress() { }

    public IReadOnlyList<WordsGame> GetGameInstances() => m_GameInstances;

    public WordsGame? GetGameInstance(int id) => m_GameInstances.Find(instance => instance.ID == id);

    public bool HasGameInstance(int id) => GetGameInstance(id) is not null;

    public void AddGameInstance(WordsGame instance)
    {
        if (!m_GameInstances.Contains(instance))
            m_GameInstances.Add(instance);
    }

    /// <summary>
    /// An instance that is not listed is left untouched. ActiveGameInstance may still point at the
    /// removed one, but HasActiveInstance then gives false.
    /// </summary>
    public void RemoveGameInstance(WordsGame instance)
    {
        if (!m_GameInstances.Remove(instance))
            return;
        instance.Deactivate();
        instance.ClearGame();
    }

    public void SetActiveGameInstance(int id)
    {
        if (FindListed(id) is not { } instance)
            return;
        // Choosing the instance that is already active skips this. With 3 active, a call with 5
        // deactivates 3, turns its camera off if it is listed, and activates 5.
        if (ActiveGameInstance?.ID != id)
            ActiveGameInstance?.Deactivate();
        foreach (var other in Others(id))
            other.DeactivateCameraRendering();
        SetActiveGameInstance(instance);
    }

    public void SetInActiveGameInstance(int id)
    {
        if (FindListed(id) is null)
            return;
        if (ActiveGameInstance?.ID == id)
            ActiveGameInstance.Deactivate();
        foreach (var other in Others(id))
            other.ActivateCameraRendering();
        OnActiveGameInstanceChanged.Invoke(null);
    }

    public void CreateNewGameInstance(int gameId, bool setActive)
    {
        if (HasGameInstance(gameId))
            Log.Error($"Tried to create already existing game instance ! : {gameId}");
        var progress = WordsApp.Instance.GameProgressManager;
        progress.AddNewGame(gameId);
        // AddNewGame has to come first, since the progress record is taken here as present.
        int level = progress.GetGameProgressData(gameId)!.Progress;
        if (setActive)
            WordsApp.Instance.SetGameStartingData(new ProtoGameData { GameID = gameId, Level = level });
    }

    private IEnumerable<WordsGame> Others(int id) => m_GameInstances.Where(instance => instance.ID != id);

    private WordsGame? FindListed(int id)
    {
        var instance = GetGameInstance(id);
        if (instance is null)
            Log.Error($"Tried to set non-exitent instance with id : {id}");
        return instance;
    }
}
