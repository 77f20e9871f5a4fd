namespace Words.Tests;

public sealed class PopupOverTheBoardTests
{
    [Theory]
    [InlineData(EGameMode.Level, "No")]
    [InlineData(EGameMode.TimeChallenge, "No")]
    [InlineData(EGameMode.Level, "SkipAd")]
    public void NeitherTapsNorSecondsCountUntilItIsClosed(EGameMode mode, string closeButton)
    {
        using var game = Driver.OnStage(new DriverOptions().WithAds()).StartMatch(mode);
        var clock = game.Match.GameOwner.WordsGamePanel!.GetStopwatch();
        if (closeButton == "No")
            WordsApp.Instance.RateAppController.ShowPreRatePopup();
        else
            game.Host.Platform.Ads.Show(AdFormat.Interstitial);
        game.Wait(1);
        float seconds = clock.GetCurrentTimeInSeconds();

        game.Tap(game.Board.MinBy(part => part.Node.WorldCenter.X)!);
        game.Wait(30);
        Assert.Equal(seconds, clock.GetCurrentTimeInSeconds());
        game.Tap(closeButton);
        game.Wait(1);
        Assert.DoesNotContain(game.Board, part => part.Selected);
        Assert.NotEqual(seconds, clock.GetCurrentTimeInSeconds());
        game.Spell(game.WordsLeft()[0]);
    }
}
