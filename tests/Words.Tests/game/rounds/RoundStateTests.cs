/*
 * Follows the state machine of a round-based match. The first test plays two rounds by typing and
 * tapping while a listener records the states entered; the others question or call single states,
 * two of them with the desktop device offline. Each test makes and disposes its own Driver,
 * because app, inventory and panels are reached through static instances.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class RoundStateTests
{
    /// <summary>
    /// Read anew on each use, so an amount kept earlier can be compared with the current one.
    /// </summary>
    private static BigInteger Gold => WordsApp.Instance.Inventory.GetCurrencyAmount(ECurrencyType.Gold);

    [Fact]
    public void A_match_runs_from_matchmaking_through_its_rounds_to_the_end()
    {
        using var game = Driver.InGallery("RoundMatch");
        var match = (SampleRounds)game.Match;
        game.Log.Clear();
        List<GameStateId> entered = [];
        // The listener joins when the match is already open, so the recorded list starts with
        // Intro and holds no matchmaking.
        match.GameOwner.GameStateMachinePublic.OnStateChanged.AddListener(state => entered.Add((GameStateId)state));
        // Kept before the first answer, since gold, question and best answer change as the rounds
        // go on.
        var (gold, first, answer) = (Gold, match.QuestionsManager.CurrentQuestion, match.QuestionsManager.GetBestScoredAnswer());

        game.WaitUntil(() => game.Shows("Everyone is here!"));
        Answer(answer);
        Assert.Equal(5, match.GameOwner.RoundState.TableOfResults!.Rows.Count);
        Assert.True(game.Shows(answer.ToLowerInvariant()));
        game.Tap("Next");
        game.Tap("BaseGold");
        // A right answer adds its length to the starting health of 5, so ten letters make 15, and
        // tapping the reward pays ROUND_GOLD.
        Assert.Equal((gold + SampleRounds.ROUND_GOLD, 5 + answer.Length), (Gold, match.Local.Health));
        game.Wait(1);
        Assert.Equal((GameStateId.RoundEnd, 1), (entered[^1], match.GameOwner.GiftPartsReceived));
        game.Tap("Accept");

        Answer("xq");
        Assert.NotSame(first, match.QuestionsManager.CurrentQuestion);
        game.WaitUntil(() => game.Shows(PanelID.SimplePopup), seconds: 20);

        // The second answer earns no letters and costs FIRE_DAMAGE instead.
        Assert.Equal(5 + answer.Length - SampleRounds.FIRE_DAMAGE, match.Local.Health);
        // The second round passes straight to GameOver, with no RoundEnd between.
        Assert.Equal(
            [GameStateId.Intro, GameStateId.Round, GameStateId.RoundEnd, GameStateId.RoundStart, GameStateId.Round, GameStateId.GameOver],
            entered);
        Assert.Empty(game.Log.Errors);

        // Returns once the table of results has been up for a second, so the caller can check or
        // tap it.
        void Answer(string text)
        {
            game.Type(text);
            game.Tap("Enter");
            game.WaitUntil(() => game.Shows(PanelID.TableOfResults));
            game.Wait(1);
        }
    }

    [Fact]
    public void A_words_level_enters_no_round_state_and_a_state_s_own_next_is_the_one_after_it()
    {
        using var game = Driver.OnStage();
        var states = game.StartMatch().Match.GameOwner.GameStateMachinePublic;
        game.Wait(1);

        Assert.Null(states.CurrentState);
        // In pairs: RoundStart leads to Round, Round to RoundEnd, RoundEnd back to RoundStart, and
        // GameOver to MatchMaking. The states can be asked without having been entered.
        Assert.Equal(
            [GameStateId.Round, GameStateId.RoundEnd, GameStateId.RoundStart, GameStateId.MatchMaking],
            ((GameStateId[])[GameStateId.RoundStart, GameStateId.Round, GameStateId.RoundEnd, GameStateId.GameOver])
                .Select(id => ((BaseGameState)states.FindState((int)id)!).GetNextState()));
    }

    [Fact]
    public void Once_the_gift_parts_are_in_only_the_round_completed_panel_ends_a_round()
    {
        using var game = Driver.OnStage();
        var owner = SampleMatch.Open<SampleMatch>().GameOwner;
        // Two parts complete the gift. From then on closing the table of results must not release
        // the round end, and no gift popup may open.
        owner.SetGiftPartCollected();
        owner.SetGiftPartCollected();

        owner.RoundEndState.HandleCompleteRoundPanelClosed(PanelID.TableOfResults);
        Assert.False(owner.RoundEndState.CanTransitionToNextState());
        owner.RoundEndState.HandleCompleteRoundPanelClosed(PanelID.RoundCompleted);
        Assert.True(owner.RoundEndState.CanTransitionToNextState());
        Assert.False(game.Shows(PanelID.GiftPopup));
    }

    [Fact]
    public void Matchmaking_offline_holds_the_no_connection_panel_and_then_asks_for_another_try()
    {
        using var game = Driver.OnStage();
        var device = (DesktopDevice)game.Host.Platform.Device;
        // Set before the match opens, so that matchmaking meets the lost connection from its
        // start.
        device.Online = false;
        int tries = 0;
        SampleMatch.Open<SampleRounds>().GameOwner.OnTryAgainPressed.AddListener(() => tries++);

        // While the device is offline, closing the panel must neither get rid of it nor count as
        // another try.
        UIManager.Instance.ClosePanel(PanelID.NoConnection);
        game.Wait(0.5f);
        Assert.Equal((true, 0), (game.Shows(PanelID.NoConnection), tries));

        device.Online = true;
        // Once online, the panel goes without a tap, and exactly one try is reported.
        game.WaitUntil(() => !game.Shows(PanelID.NoConnection));
        Assert.Equal(1, tries);
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    public void A_round_minds_a_lost_connection_only_where_one_is_required(string required, bool shown)
    {
        var remote = new Dictionary<string, string> { [RemoteConfig.INTERNET_CONNECTION_REQUIRED] = required };
        using var game = Driver.OnStage(new DriverOptions { Config = new DesktopConfig { RemoteConfig = remote } });
        ((DesktopDevice)game.Host.Platform.Device).Online = false;

        // The state is called directly, without a match, so the configured value alone decides
        // between the two cases.
        new RoundGameState().CheckConnection();

        Assert.Equal(shown, game.Shows(PanelID.NoConnection));
    }
}
