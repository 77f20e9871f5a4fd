/*
 * Runs a game from its first frame to the intro, for a new and a returning player, and checks the
 * order of the start against the log. The flowcharts for the tutorial are expected for a new
 * player alone.
 */
namespace Words.Tests;

public sealed class StartingOrderTests
{
    [Theory]
    [InlineData(false, "menu_tutorial_flow game_ftux_flow")]
    [InlineData(true, "")]
    public void TheConsentSceneGivesWayToTheGlobalSceneWhoseStatesRunFromInitializeIntoIntro(bool returning, string flowcharts)
    {
        var options = new DriverOptions();
        using var game = new Driver(returning ? options.Returning() : options);
        game.Frames(1);
        Assert.Equal(ConsentLogic.SCENE_NAME, game.Host.Scenes.Active.Name);

        game.WaitUntil(() => game.State == ApplicationStateId.Intro);

        Assert.False(Scenes.IsLoaded(ConsentLogic.SCENE_NAME));
        Assert.Equal(flowcharts, string.Join(' ', FlowchartsManager.Instance.Node.FindAll<Flowchart>().Select(chart => chart.Node.Name)));
        Assert.Equal(returning, game.Store.Has(AppUtils.PLAYER_RETURN_COUNT));

        // The texts are loaded before the learned language falls back on their language, and Intro is entered from within Initialize.
        string[] order =
        [
            "Loaded en_us. Keys : ", "Loaded en_us. Keys : ", "EnterState : Initialize", "FSM : Transition to 1",
            "OnLeaveState : Initialize", "EnterState : Intro",
        ];
        // Reduces the log to the lines that match, each cut to its prefix. The comparison
        // therefore fails on a swapped line and also on an additional one, such as a third load of
        // the texts.
        var seen = game.Log.Lines.Where(line => order.Any(line.StartsWith)).Select(line => order.First(line.StartsWith));
        Assert.Equal(order, seen);
        Assert.Contains(" language files", game.Log.Lines.First(line => line.StartsWith(order[0])));
    }
}
