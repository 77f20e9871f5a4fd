/*
 * Drives gallery scenes of the energy display through a Driver: taps, spent energy and clock skips
 * go in, and the shown text, a bar's fill or the open panel is checked. Each test opens a scene of
 * its own and disposes it at the end, so the starting values checked first come from that scene.
 */
namespace Words.Tests;

public sealed class EnergyWidgetTests
{
    [Fact]
    public void The_bar_follows_spending_and_recharging()
    {
        using var game = Driver.InGallery("EnergyDisplayerPanel");
        var fill = Scenes.FindAll<EnergyPips>().Last();
        Assert.True(game.Shows("4/5"));

        WordsApp.Instance.GlobalGameplayCore.EnergyManager.SpendEnergy();
        // Label and bar must agree at each step: 3 of 5 is a fill of 0.6, and the one point
        // regained in the skipped hour makes 4 of 5, or 0.8.
        Assert.True(game.Shows("3/5"));
        Assert.Equal(0.6f, fill.FillAmount);

        game.Skip(TimeSpan.FromHours(1));
        game.WaitUntil(() => game.Shows("4/5"));
        Assert.Equal(0.8f, fill.FillAmount);
    }

    [Fact]
    public void The_low_energy_panel_counts_minutes_then_seconds_and_reports_its_closing_once()
    {
        using var game = Driver.InGallery("LowEnergyPanel");
        int closings = 0;
        Scenes.Find<UIEnergyInfoPanel>()!.OnClose.AddListener(() => closings++);
        Assert.True(game.Shows("47m"));

        // The panel opens on 47m and shows 39s after 47 min 19 s, so about 47 min 58 s were left
        // at the start. The single frame lets the label catch up with the skipped clock.
        game.Skip(new TimeSpan(0, 47, 19));
        game.Frames(1);
        Assert.True(game.Shows("39s"));

        game.DoubleTap("Close");
        game.Wait(2);
        Assert.Equal(1, closings);
        Assert.False(game.Shows(PanelID.LowEnergyPanel));
    }

    [Fact]
    public void The_counter_opens_the_energy_panel_again_once_it_has_closed()
    {
        using var game = Driver.InGallery("EnergyDisplayerPanel");
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Veltrium, 3);
        Assert.True(game.Shows("15 / 50"));

        game.Tap("EnergyCounter");
        game.Tap("Ok");
        // This second tap opens the panel only if closing it with Ok has left the counter ready
        // for another press.
        game.Tap("EnergyCounter");

        Assert.True(game.Shows(PanelID.EnergyInfo));
    }
}
