/*
 * Plays boards through the driver's taps and then compares gold, statistics, charges and energy
 * with their values before play.
 */
namespace Words.Tests;

/// <summary>What playing levels does to the economy, and what it leaves alone on purpose.</summary>
public sealed class PlayedLevelTests : EconomyTest
{
    [Fact]
    public void LevelsPayNoGoldCountNoStatisticAndSpendNoCharge()
    {
        var game = StartOnStage().StartMatch();
        // Read before the hint is tapped, so the last assertion shows that using it took nothing
        // from the stored count.
        var charges = (Core.ChargeSystem.Hints, Core.ChargeSystem.SkipLevelAmount);
        game.Tap("Hint");
        game.SolveBoard();
        game.Tap("NextLevel");
        game.Wait(1);
        game.SolveBoard();

        Assert.Equal(125, Gold);
        Assert.All(App.PlayerProfile.PlayerStatistics.Statistics.Values, entry => Assert.Equal(0, entry.LifetimeValue));
        Assert.Equal(charges, (Core.ChargeSystem.Hints, Core.ChargeSystem.SkipLevelAmount));
    }

    /// <summary>
    /// The first board opens with no energy at all; it is the step to the next level that brings up
    /// the low energy panel, and the three bonus points remain unspent.
    /// </summary>
    [Fact]
    public void BonusEnergyAloneStartsNoLevel()
    {
        Store.SetInt("player_energy", 0);
        Store.SetInt("player_bonus_energy", 3);
        Store.SetString("energy_timer", "03/02/2026 11:30:00");
        var game = StartOnStage().StartMatch();
        game.SolveBoard();

        game.Tap("NextLevel");
        game.Wait(1);

        Assert.True(game.Shows(PanelID.LowEnergyPanel));
        Assert.Equal((0, 3), (Core.EnergyManager.CurrentEnergy, Core.EnergyManager.BonusEnergy));
    }
}
