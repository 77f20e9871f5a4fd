/*
 * Looks its events up through PerHost on each access, so a listener hears only what is raised
 * under the same host as its own.
 */
namespace Words;

/// <summary>What a game scene announces while it wakes.</summary>
public static class GlobalEventsManager
{
    public static Event<GameSceneManager> OnGameSceneLoaded => PerHost.Get<Events>().GameSceneLoaded;
    public static Event<WordsGameController> OnGameControllerCreated => PerHost.Get<Events>().GameControllerCreated;

    private sealed class Events
    {
        public Event<GameSceneManager> GameSceneLoaded { get; } = new();
        public Event<WordsGameController> GameControllerCreated { get; } = new();
    }
}
