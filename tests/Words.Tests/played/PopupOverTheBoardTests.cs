/*
 * Covers a running match with a popup or an ad, taps a board part underneath, and checks the match
 * clock and the board once the cover is closed.
 */
namespace Words.Tests;

public sealed class PopupOverTheBoardTests
{
    // An ad stops the engine's time while it plays; a popup of the game's own stops nothing but taps.
    [Theory]
    [InlineData(EGameMode.Level, "No", 30)]
    [InlineData(EGameMode.TimeChallenge, "No", -30)]
    [InlineData(EGameMode.Level, "SkipAd", 0)]
    public void NoTapCountsUntilItIsClosedAndOnlyAnAdHoldsTheClock(EGameMode mode, string closeButton, float advance)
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
        // The advance is signed: in 30 seconds a level's clock gains 30, a time challenge's loses
        // 30, and an ad leaves it still.
        Assert.Equal(seconds + advance, clock.GetCurrentTimeInSeconds(), 0.1f);
        game.Tap(closeButton);
        game.Wait(1);
        // The covered tap must not take effect late either; spelling a word then shows that the
        // board accepts input again.
        Assert.DoesNotContain(game.Board, part => part.Selected);
        game.Spell(game.WordsLeft()[0]);
    }
}
