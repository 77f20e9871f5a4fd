using Words.Desktop;

namespace Words.Tests;

public sealed class RoundStateTests
{
    private static BigInteger Gold => WordsApp.Instance.Inventory.GetCurrencyAmount(ECurrencyType.Gold);

    [Fact]
    public void A_match_runs_from_matchmaking_through_its_rounds_to_the_end()
    {
        using var game = Driver.InGallery("RoundMatch");
        var match = (SampleRounds)game.Match;
        game.Log.Clear();
        List<GameStateId> entered = [];
        match.GameOwner.GameStateMachinePublic.OnStateChanged.AddListener(state => entered.Add((GameStateId)state));
        for (int i = 0; i < RoundEndGameState.GIFT_PARTS_DURING_GAME; i++)
            match.GameOwner.SetGiftPartCollected();
        var (gold, first, answer) = (Gold, match.QuestionsManager.CurrentQuestion, match.QuestionsManager.GetBestScoredAnswer());

        game.WaitUntil(() => game.Shows("Everyone is here!"));
        Answer(answer);
        Assert.Equal(5, match.GameOwner.RoundState.TableOfResults!.Rows.Count);
        Assert.True(game.Shows(answer.ToLowerInvariant()));
        game.Tap("Next");
        game.Tap("BaseGold");
        Assert.Equal((gold + SampleRounds.ROUND_GOLD, 5 + answer.Length), (Gold, match.Local.Health));

        Answer("xq");
        Assert.NotSame(first, match.QuestionsManager.CurrentQuestion);
        game.WaitUntil(() => game.Shows(PanelID.SimplePopup), seconds: 20);

        Assert.Equal(5 + answer.Length - SampleRounds.FIRE_DAMAGE, match.Local.Health);
        Assert.Equal(
            [GameStateId.Intro, GameStateId.Round, GameStateId.RoundEnd, GameStateId.RoundStart, GameStateId.Round, GameStateId.GameOver],
            entered);
        Assert.Empty(game.Log.Errors);

        void Answer(string text)
        {
            game.Type(text);
            game.Tap("Enter");
            game.WaitUntil(() => game.Shows(PanelID.TableOfResults));
            game.Wait(1);
        }
    }

    [Fact]
    public void Matchmaking_offline_holds_the_no_connection_panel_and_then_asks_for_another_try()
    {
        using var game = Driver.OnStage();
        var device = (DesktopDevice)game.Host.Platform.Device;
        device.Online = false;
        int tries = 0;
        SampleMatch.Open<SampleRounds>().GameOwner.OnTryAgainPressed.AddListener(() => tries++);

        UIManager.Instance.ClosePanel(PanelID.NoConnection);
        game.Wait(0.5f);
        Assert.Equal((true, 0), (game.Shows(PanelID.NoConnection), tries));

        device.Online = true;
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

        new RoundGameState().CheckConnection();

        Assert.Equal(shown, game.Shows(PanelID.NoConnection));
    }
}
