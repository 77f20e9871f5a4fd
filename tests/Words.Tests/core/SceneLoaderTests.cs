/*
 * Drives PipesSceneManager through loads, unloads and switches of two empty scenes. Loading takes
 * a frame, so what a test does before calling Frame happens while the load is still running. The
 * listeners added in the constructor write to Calls, which fixes the order of events for
 * AssertCalls.
 */
namespace Words.Tests;

public sealed class SceneLoaderTests : CoreTest
{
    private const string MEADOW = "Meadow";
    private const string FOREST = "Forest";

    private readonly PipesSceneManager m_Loader;

    public SceneLoaderTests()
    {
        m_Loader = Scenes.Spawn(new PipesSceneManager { SceneNames = [MEADOW, FOREST] });
        // "listed False" in the expected calls means that a scene enters the loader's list after
        // this event, not before.
        m_Loader.OnSceneLoadingFinished.AddListener(name => Calls.Add($"loaded {name}, listed {m_Loader.HasSceneLoadedAdditive(name)}"));
        m_Loader.OnSceneUnLoadingFinished.AddListener(name => Calls.Add($"unloaded {name}"));
    }

    [Scene(MEADOW), Scene(FOREST)]
    public static Node EmptyScene() => new();

    [Fact]
    public void OneSceneLoadsAtATimeAndOnlyOnce()
    {
        m_Loader.LoadSceneAdditive(MEADOW);
        // Forest is refused because Meadow is still loading, and the second Meadow because it is
        // already loaded, which makes two warnings.
        m_Loader.LoadSceneAdditive(FOREST);
        Frame();
        m_Loader.LoadSceneAdditive(MEADOW);
        Frame();

        AssertCalls("loaded Meadow, listed False");
        Assert.Equal(2, Logged.Warnings.Count());

        // The callback comes after the scene has gone and is the sole entry, so
        // OnSceneUnLoadingFinished isn't raised on this path.
        m_Loader.UnloadScene(MEADOW, () => Calls.Add($"listed {m_Loader.HasSceneLoadedAdditive(MEADOW)}, there {Scenes.IsLoaded(MEADOW)}"));
        Frame();
        AssertCalls("listed False, there False");
    }

    [Fact]
    public void AMissingSceneIsReportedAndBlocksNothing()
    {
        m_Loader.LoadSceneAdditive("Moon");
        m_Loader.LoadSceneAdditive(MEADOW);
        Frame();

        AssertCalls("loaded Meadow, listed False");
        Assert.Contains("Couldn't find scene : Moon", Logged.Errors);
    }

    [Fact]
    public void AnUnloadThatEndsAtOnceDoesNotCountAsRunning()
    {
        m_Loader.UnloadScene("", () => Calls.Add("first"));
        m_Loader.UnloadScene(MEADOW, () => Calls.Add("second"));

        AssertCalls("first", "second");
        Assert.Empty(Logged.Errors);
    }

    [Fact]
    public void ASceneUnloadedWhileItLoadsDoesNotStay()
    {
        m_Loader.LoadSceneAdditive(MEADOW);
        m_Loader.UnloadScene(MEADOW, null);
        // One frame lets the load end, the other lets the unload follow.
        Frame();
        Frame();

        Assert.False(Scenes.IsLoaded(MEADOW) || m_Loader.HasSceneLoadedAdditive(MEADOW));
    }

    [Fact]
    public void ASwitchReplacesTheSceneOfTheLastOne()
    {
        // A number picks from SceneNames, so 0 is Meadow.
        m_Loader.SwitchScene(0);
        Frame();
        m_Loader.SwitchScene(FOREST);
        Frame();
        Frame();

        AssertCalls("loaded Meadow, listed False", "unloaded Meadow", "loaded Forest, listed False");
        Assert.Equal(FOREST, Host.Scenes.Active.Name);
    }
}
