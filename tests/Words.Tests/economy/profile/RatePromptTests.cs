namespace Words.Tests;

public sealed class RatePromptTests : EconomyTest
{
    [Theory]
    [InlineData("Yes", 1, "1")]
    [InlineData("No", 0, "")]
    public void ThePlayerIsAskedOnceAndOnlyAYesOpensTheReview(string answer, int reviews, string likes)
    {
        var review = new CountingReviewPrompt();
        Options = Options with { ChangePlatform = platform => platform with { Review = review } };
        StartOnStage().Skip(TimeSpan.FromSeconds(65));

        App.RateAppController.ShowRatePanel();
        // Two calls in a row must leave one popup: after a single answer none may be showing at
        // the end.
        App.RateAppController.ShowRatePanel();
        Game.Tap(answer);
        Game.Wait(1);
        App.RateAppController.ShowRatePanel();
        Game.Wait(1);

        Assert.False(Game.Shows(PanelID.SimplePopup));
        // Either answer marks the player as asked. Only a yes sets the like and opens the review.
        Assert.Equal((reviews, "1", likes), (review.Count, Store.GetString("user_rated"), Store.GetString("user_likes")));
    }

    [Fact]
    public void NobodyIsAskedRightAfterAnInterstitial()
    {
        StartOnStage();
        // Brings the time since the last interstitial to exactly 9 seconds, whatever the start has
        // used up.
        Game.Skip(TimeSpan.FromSeconds(9) - AdsManager.Instance.GetTimeSinceLastInterstitial());
        App.RateAppController.ShowRatePanel();
        Game.Wait(2);
        // The refused call is not kept for later: about 11 seconds after the interstitial there is
        // still no popup, and only a new call brings it.
        Assert.False(Game.Shows(PanelID.SimplePopup));

        App.RateAppController.ShowRatePanel();
        Game.Wait(1);
        Assert.True(Game.Shows(PanelID.SimplePopup));
    }

    [Fact]
    public void TheQuestionWaitsOverTheNextLevel()
    {
        Store.SetInt("player_bonus_energy", 0);
        using var game = Driver.AtHub(Options).StartMatch();
        game.SolveBoard();
        game.Skip(TimeSpan.FromMinutes(1));

        game.Tap("NextLevel");
        game.Wait(4);
        game.Tap("No");
        game.Wait(1);

        // The new board must take a word once the question is gone.
        game.Spell(game.WaitForBoard().WordsLeft()[0]);
        Assert.Equal("1", Store.GetString("user_rated"));
    }

    private sealed class CountingReviewPrompt : IReviewPrompt
    {
        public int Count { get; private set; }

        public void Show() => Count++;
    }
}
