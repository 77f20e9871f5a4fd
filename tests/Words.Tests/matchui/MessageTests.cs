/*
 * Covers the panels that come and go over a match: banners, countdown, pause, message box, ad
 * rewards and hints. Most tests open a ready-made scene through the gallery, tap or let time pass,
 * then ask two separate questions: is the panel shown, and does UIManager still hold it. A panel
 * can be hidden and yet alive, so the two answers may differ.
 */
namespace Words.Tests;

public sealed class MessageTests
{
    [Theory]
    [InlineData(PanelID.SpellCastedMessage)]
    [InlineData(PanelID.DragonAttackMessage)]
    [InlineData(PanelID.DragonEnergyCharge)]
    public void ABannerClosesWhenItsPulseEnds(PanelID id)
    {
        using var game = Driver.InGallery($"{id}");
        Assert.True(game.Shows(id));

        game.Wait(1.3f);

        Assert.Null(UIManager.Instance.GetPanel(id));
    }

    [Fact]
    public void TheCountdownTakesFourStepsAndReportsOnce()
    {
        using var game = Driver.InGallery("TimeChallengeCountdownPanel");
        int completed = 0;
        var countdown = UIManager.Instance.GetPanel<UITimeChallengeCountdown>(PanelID.TimeChallengeCountdownPanel)!;
        countdown.OnCountdownCompleted.AddListener(() => completed++);

        foreach (string step in new[] { "3", "2", "1", "Go!" })
        {
            // Checked before the wait, so completed must still be 0 while "Go!" is on screen. The
            // four waits add up to 5.6 seconds, after which the panel is gone and has reported
            // once.
            Assert.Equal((true, 0), (game.Shows(step), completed));
            game.Wait(1.4f);
        }

        Assert.Equal((false, 1), (game.Shows(PanelID.TimeChallengeCountdownPanel), completed));
    }

    [Fact]
    public void LeavingForTheHubEndsTheCountdownAtOnce()
    {
        using var game = Driver.OnStage();
        var owner = game.StartMatch().Match.GameOwner;
        int completed = 0;
        var countdown = Gallery.Panel<UITimeChallengeCountdown>(PanelID.TimeChallengeCountdownPanel);
        countdown.OnCountdownCompleted.AddListener(() => completed++);
        countdown.StartCountingDown();

        owner.RequestBackToMenu();
        game.Frames(2);

        // Leaving counts as completion: listeners hear it once although the count was cut short,
        // and the panel is destroyed within two frames.
        Assert.Equal((1, false), (completed, countdown.IsAlive()));
    }

    [Fact]
    public void ThePausePanelResumesOrLeaves()
    {
        using var game = Driver.InGallery("PauseGame");
        game.Tap("Resume");
        Assert.False(game.Match.IsPaused);

        // Resuming closed the panel, so it is opened again in the same game to try the other
        // button.
        game.Open("PauseGame");
        game.Tap("Home");
        game.WaitForHub();
    }

    [Fact]
    public void AMessageBoxShownAgainWhileItFadesStays()
    {
        using var game = Driver.OnStage();
        var box = UIInGameMessageBox.Create("home");
        Gallery.Page(box);
        box.Show();
        box.Hide(instantly: false);
        // Half a second leaves the box in the middle of its fade. The second Show must cancel that
        // fade, or its end would hide the box again.
        game.Wait(0.5f);

        box.Show();
        game.Wait(1);

        Assert.True(game.Shows("Home"));
    }

    [Theory]
    [InlineData("FinishAd", 3)]
    [InlineData("SkipAd", 0)]
    public void OnlyAWholeAdEarnsHintCharges(string adButton, int earned)
    {
        using var game = Driver.InGallery("ChargesPanel");
        var charges = WordsApp.Instance.GlobalGameplayCore.ChargeSystem;
        int before = charges.Hints;

        game.Tap("AddCharges");
        game.Tap(adButton);
        game.Wait(1);

        // The notice about a skipped ad must appear exactly when nothing was earned.
        Assert.Equal((earned, earned == 0), (charges.Hints - before, game.Shows("Ad skipped")));
    }

    [Fact]
    public void WithAdsOffTheChargesCardSaysEachTimeThatNoAdCame()
    {
        using var game = Driver.OnStage();
        Gallery.Get("ChargesPanel").Open(game);
        int before = WordsApp.Instance.GlobalGameplayCore.ChargeSystem.Hints;

        // The second press proves that dismissing the notice leaves the button working, and that
        // the failure is logged per press.
        for (int press = 0; press < 2; press++)
        {
            game.Tap("AddCharges");
            game.Wait(1);
            Assert.True(game.Shows("No ad available"));
            game.Tap("Yes");
            game.Wait(1);
        }

        Assert.Equal(before, WordsApp.Instance.GlobalGameplayCore.ChargeSystem.Hints);
        Assert.Equal(2, game.Log.Errors.Count(error => error == "The ad failed to be shown."));
    }

    [Fact]
    public void EveryChargeHasItsIconAndAMissingOneIsReported()
    {
        using var game = Driver.OnStage();
        Assert.All([ETipType.Hint, ETipType.SkipLevel], type => Assert.NotNull(HintIconsRegistry.Shipped.GetIcon(type)));

        // A new registry holds no icons, so the lookup returns null and logs an error. The
        // expected text is matched whole, including its trailing space.
        Assert.Null(new HintIconsRegistry().GetIcon(ETipType.SkipLevel));
        Assert.Contains("No icon found for : SkipLevel returning null ", game.Log.Errors);
    }

    /// <summary>
    /// HintsPanel is merely hidden and remains available from UIManager; the other two are removed.
    /// </summary>
    [Theory]
    [InlineData(PanelID.HintPanel, "Continue", false)]
    [InlineData(PanelID.HintsPanel, "Close", true)]
    [InlineData(PanelID.VictoryPanel, "Close", false)]
    public void APressPutsThePanelAway(PanelID id, string button, bool staysAlive)
    {
        using var game = Driver.InGallery($"{id}");

        game.Tap(button);
        game.Wait(0.3f);

        Assert.Equal((false, staysAlive), (game.Shows(id), UIManager.Instance.GetPanel(id) is not null));
    }
}
