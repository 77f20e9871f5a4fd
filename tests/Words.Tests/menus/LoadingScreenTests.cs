/*
 * Covers the screens before the hub: the loading bar, its countdown and owl for various stored
 * energies, and the single report of the intro.
 */
namespace Words.Tests;

public sealed class LoadingScreenTests
{
    /// <summary>
    /// Energy of -4 is shown like 0, with an empty bar and nearly the full hour left, and 9 like
    /// the maximum of 5. Thirty minutes already charged leave just under thirty.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 0.531, "00:29:")]
    [InlineData(-4, 0, 0, "00:59:")]
    [InlineData(5, 0, 1, null)]
    [InlineData(9, 0, 1, null)]
    public void The_bar_fills_to_the_stored_energy(int energy, int minutesCharged, double fill, string? countdown)
    {
        var options = new DriverOptions().Returning();
        options.Store.SetInt(EnergyManager.PLAYER_CURRENT_ENERGY, energy);
        options.Store.SetString(EnergyManager.PLAYER_ENERGY_TIMER, options.Now.AddMinutes(-minutesCharged).ToString(options.Culture));
        using var game = new Driver(options);
        game.WaitUntil(() => game.Shows(PanelID.LoadingScreen));
        game.Wait(4.8f);

        Assert.Equal(fill, Scenes.Find<ProgressBar>()!.Value, 0.002);
        // With full energy no countdown may appear, so the search falls back to the "00:" that any
        // of them would begin with.
        Assert.Equal(countdown is not null, game.Shows(countdown ?? "00:"));
        Assert.Equal(fill == 1, Scenes.FindAll<Image>().Any(image => image.Sprite == Art.Owl("wave")));
        game.WaitUntil(() => game.State == ApplicationStateId.MainHub, seconds: 0.5f);
    }

    [Fact]
    public void The_intro_reports_once_when_its_logo_has_gone()
    {
        using var game = Driver.InGallery("IntroScreen");
        int done = 0;
        Scenes.Find<UIIntroScreenPanel>()!.OnDone.AddListener(() => done++);
        game.Wait(5);

        Assert.Equal(1, done);
    }
}
