namespace Words;

/// <summary>Loads and unloads game scenes beside the global scene, and knows which ones it has loaded.</summary>
public sealed class PipesSceneManager : Component
{
    private const string UNLOAD_BUSY = " : Another scene is already being unloaded !";

    private readonly HashSet<string> m_LoadedScenesAdditive = [];
    private Routine? m_LoadRoutine;
    private Routine? m_SwitchRoutine;
    private int m_RunningUnloads;
    private string m_SwitchedScene = "";

    /// <summary>Null until the global scene has woken.</summary>
    public static PipesSceneManager Instance => PerHost.Find<PipesSceneManager>()!;

    /// <summary>Raised after the scene's objects have woken, and before <see cref="HasSceneLoadedAdditive"/> knows of it.</summary>
    public Event<string> OnSceneLoadingFinished { get; } = new();

    /// <summary>Raised by a switch only.</summary>
    public Event<string> OnSceneUnLoadingFinished { get; } = new();

    /// <summary>The scenes that <see cref="SwitchScene(int)"/> chooses from.</summary>
    public List<string> SceneNames { get; init; } = ["Game", "Game_PipePuzzle"];

    public bool HasSceneLoadedAdditive(string sceneName) => m_LoadedScenesAdditive.Contains(sceneName);

    /// <summary>Drops the request, with a warning, when the scene is loaded or another load is under way.</summary>
    public void LoadSceneAdditive(string sceneName)
    {
        if (HasSceneLoadedAdditive(sceneName))
            Log.Warning("Trying to additive load already loaded scene : " + sceneName);
        else if (m_LoadRoutine is { IsRunning: true })
            Log.Warning($"Trying to additive load scene : {sceneName} : Another scene is already being loaded ! Queueing not supported !");
        else
            m_LoadRoutine = StartRoutine(Load(sceneName, () =>
            {
                OnSceneLoadingFinished.Invoke(sceneName);
                m_LoadedScenesAdditive.Add(sceneName);
            }));
    }

    /// <summary>For a scene that is not loaded, <paramref name="onDone"/> runs within this call.</summary>
    public void UnloadScene(string sceneName, Action? onDone)
    {
        if (m_RunningUnloads > 0)
            Log.Error("Trying to unload scene : " + sceneName + UNLOAD_BUSY);
        StartRoutine(Unload(sceneName, onDone));
    }

    /// <summary>Replaces the scene of the last switch. -1 does nothing.</summary>
    public void SwitchScene(int newSceneIndex)
    {
        if (newSceneIndex != -1)
            StartSwitch(SceneNames[newSceneIndex], $"{newSceneIndex}");
    }

    public void SwitchScene(string newSceneName)
    {
        if (SceneNames.Contains(newSceneName))
            StartSwitch(newSceneName, newSceneName);
        else
            Log.Error("Couldn't find scene to load : " + newSceneName);
    }

    protected override void Wake() => PerHost.Set(this);

    private static IEnumerable<Wait> Load(string sceneName, Action onLoaded)
    {
        if (Scenes.Load(sceneName, additive: true) is not { } operation)
        {
            Log.Error("Couldn't find scene : " + sceneName);
            yield break;
        }
        yield return Wait.Until(() => operation.IsDone);
        onLoaded();
    }

    private IEnumerable<Wait> Unload(string sceneName, Action? onDone)
    {
        m_RunningUnloads++;

        // A scene that is still on its way would otherwise arrive after its unload, and stay.
        if (m_LoadRoutine is { IsRunning: true } load)
            yield return Wait.For(load);
        if (sceneName == m_SwitchedScene)
            m_SwitchedScene = "";
        if (Scenes.Unload(sceneName) is { } operation)
            yield return Wait.Until(() => operation.IsDone);
        m_RunningUnloads--;
        m_LoadedScenesAdditive.Remove(sceneName);
        onDone?.Invoke();
    }

    private void StartSwitch(string sceneName, string askedAs)
    {
        if (m_SwitchRoutine is { IsRunning: true })
            Log.Error("Trying to switch scene : " + askedAs + UNLOAD_BUSY);
        m_SwitchRoutine = StartRoutine(Switch(sceneName));
    }

    private IEnumerable<Wait> Switch(string sceneName)
    {
        string previous = m_SwitchedScene;
        if (Scenes.Unload(previous) is { } operation)
        {
            yield return Wait.Until(() => operation.IsDone);
            OnSceneUnLoadingFinished.Invoke(previous);
        }
        foreach (var wait in Load(sceneName, () => FinishSwitch(sceneName)))
            yield return wait;
    }

    private void FinishSwitch(string sceneName)
    {
        m_SwitchedScene = sceneName;
        Host.Current.Scenes.Activate(sceneName);
        OnSceneLoadingFinished.Invoke(sceneName);
    }
}
