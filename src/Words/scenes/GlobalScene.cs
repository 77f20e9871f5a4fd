namespace Words;

/// <summary>The scene that follows the consent scene and stays for the whole run. Game scenes are loaded beside it.</summary>
public static class GlobalScene
{
    public const string NAME = "GlobalScene";

    // The flow controller comes last: its start-up and its first state use all the others.
    [Scene(NAME)]
    public static Node Build() => new Node(NAME).Holding(
        new RemoteConfigManager(),
        UIRoot.Build(),
        new PipesSceneManager(),
        new TimeManagement_Updater(),
        new AnalyticsManager(),
        new FlowchartsManager(FlowchartRegistry.Shipped),
        new ApplicationFlowController
        {
            EnabledGames = [GameType.Standard, GameType.TimeChallenge, GameType.PipesTapChallenge, GameType.Random],
        });
}
