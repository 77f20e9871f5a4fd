/*
 * Checks what surrounds the board during a match: clock, hint, theme icons and the way back to the
 * menu. The clock is put on a page by itself, the others are reached through a started match. The
 * last test builds its own driver because its remote configuration has to be in place before the
 * game starts.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class HudTests : MatchTest
{
    private UIWordsGamePanel Hud => Match.GameOwner.WordsGamePanel!;

    /// <summary>
    /// Fractions are cut, not rounded: 58.9 + 1.05 = 59.95 shows 00:59. The countdown cases fit a
    /// limit of 60 seconds: 60 - 49.5 - 1.05 = 9.45 shows 00:09, while 7 added to a full clock is
    /// lost and leaves 58.95.
    /// </summary>
    [Theory]
    [InlineData(TimerType.Stopwatch, 74.4f, "01:15")]
    [InlineData(TimerType.Stopwatch, 58.9f, "00:59")]
    [InlineData(TimerType.CountDown, -49.5f, "00:09")]
    [InlineData(TimerType.CountDown, 7, "00:58")]
    public void TheClockShowsWholeSecondsAndACountdownKeepsToItsLimit(TimerType type, float added, string shown)
    {
        var clock = UIStopwatch.Create();
        Gallery.Page(clock);
        clock.SetTimerType(type);
        clock.IncreaseStopwatchTime(added);

        clock.StartStopwatch();
        Game.Wait(1.05f);

        Assert.True(Game.Shows(shown), Game.Look().ToString());
    }

    [Fact]
    public void AHintClosesByItsButtonItsCrossAndTheNextTap()
    {
        Game.StartMatch();
        string hint = Match.GetHint();
        // The hint button both opens and closes, so the first way out is a second press of it. The
        // loop reopens the hint for each way.
        foreach (var close in new Action[] { () => Game.Tap("Hint"), () => Game.Tap("CloseHint"), () => Game.Tap(Game.Board[1]) })
        {
            Game.Tap("Hint");
            Game.Wait(0.5f);
            Assert.True(Game.Shows(hint));

            close();
            Game.Wait(0.5f);
            Assert.False(Game.Shows(hint));
        }

        Hud.Node.Find<UIHintView>()!.InitializeHint("");
        Game.Wait(0.5f);
        Assert.True(Game.Shows("All words found!"));
    }

    [Fact]
    public void AMissingThemeShowsNoIcons()
    {
        var icons = Game.StartMatch().Match.GameOwner.WordsGamePanel!.Node.Find<UIGameThemeIconsView>()!;
        // Shows that the icons were on beforehand, so their absence later is due to the missing
        // theme.
        Assert.All(icons.Node.Children, icon => Assert.True(icon.ActiveSelf));

        icons.Initialize(null);

        Assert.All(icons.Node.Children, icon => Assert.False(icon.ActiveSelf));
    }

    /// <summary>
    /// Only offline and required together lead to the intro; either one alone still ends at the
    /// hub.
    /// </summary>
    [Theory]
    [InlineData(true, true, ApplicationStateId.MainHub)]
    [InlineData(false, true, ApplicationStateId.Intro)]
    [InlineData(false, false, ApplicationStateId.MainHub)]
    public void TheWayBackLeadsToTheHubUnlessARequiredConnectionIsMissing(bool online, bool required, ApplicationStateId next)
    {
        var options = new DriverOptions().WithRemoteConfig(RemoteConfig.INTERNET_CONNECTION_REQUIRED, $"{required}");
        using var game = Driver.OnStage(options).StartMatch();
        ((DesktopDevice)game.Host.Platform.Device).Online = online;

        game.Tap("Back");
        game.WaitUntil(() => game.State != ApplicationStateId.Game);

        Assert.Equal(next, game.State);
    }
}
