/*
 * Checks how energy points are spent, won back by the clock and saved. Each test prepares the
 * store, takes points through Spend, lets time pass with Game.Skip or across a Restart, and
 * compares amounts and timer. The Energy property asks Core anew on each use, so it still reaches
 * the current manager after a Restart.
 */
using System.Globalization;

namespace Words.Tests;

public sealed class EnergyTests : EconomyTest
{
    private EnergyManager Energy => Core.EnergyManager;

    [Fact]
    public void BonusEnergyIsSpentFirstAndSilently()
    {
        int updates = 0;
        Energy.OnEnergyUpdated.AddListener(() => updates++);

        // While bonus points last, the main amount stays 5, no listener is called and no recharge
        // starts. The next point takes 5 to 4 and sets off both.
        Spend(AdsManager.Instance.RemoteConfig.InitialEnergyBonus);
        Assert.Equal((5, 0, false), (Energy.CurrentEnergy, updates, Energy.HasCounterActive));
        Spend(1);
        Assert.Equal((4, 1, true), (Energy.CurrentEnergy, updates, Energy.HasCounterActive));
    }

    /// <summary>
    /// In the second row 0 points grow to 2 after 2.5 hours and the recharge reads 0 minutes, so
    /// the odd half hour is not carried over. In the third no full hour has gone by, and its 30
    /// minutes do count.
    /// </summary>
    [Theory]
    [InlineData(1, 26, 5, 0)]
    [InlineData(5, 2.5, 2, 0)]
    [InlineData(2, 0.5, 3, 30)]
    public void WholeHoursAwayComeBackAsPoints(int spent, double hoursAway, int energy, int minutesRecharged)
    {
        Options = Options with { Culture = new CultureInfo("de-DE") };
        Store.SetInt("player_bonus_energy", 0);
        Spend(spent);

        Restart(hoursAway);

        Assert.StartsWith("02.03.2026 12:00", Store.GetString("energy_timer"));
        Assert.Equal((energy, energy < 5), (Energy.CurrentEnergy, Energy.HasCounterActive));
        Assert.Equal(minutesRecharged, (int)Energy.CurrentEnergyTimeSpan.TotalMinutes);
    }

    [Fact]
    public void ARunningGameGetsOnePointPerCheckAndNeverASixth()
    {
        Store.SetInt("player_bonus_energy", 0);
        Spend(2);
        Game.Skip(TimeSpan.FromMinutes(30));
        // Half of the hour times 0.2 gives 0.1: the result is a share, not a point between the two
        // arguments.
        Assert.Equal(0.1, Energy.GetEnergyRechargePercentage(0.2f, 0.4f), 3);

        Game.Skip(TimeSpan.FromHours(9));
        Game.Frames(130);
        // 9.5 hours have gone by since the spending, yet 3 points have become only 4.
        Assert.Equal(4, Energy.CurrentEnergy);

        for (int check = 0; check < 2; check++)
        {
            Game.Skip(TimeSpan.FromHours(1));
            Energy.CheckEnergyTimer();
            Assert.Equal((5, false), (Energy.CurrentEnergy, Energy.HasCounterActive));
        }
    }

    [Fact]
    public void TheAmountsAreFlushedWithTheTimer()
    {
        Store.SetInt("player_bonus_energy", 1);
        Spend(3);
        Energy.SaveLocal();

        var afterKill = ((MemoryStore)Store).AsFlushed();
        // One bonus point and two of the five were spent. The default of -1 tells a missing bonus
        // key from a saved 0.
        Assert.Equal((3, 0), (afterKill.GetInt("player_energy"), afterKill.GetInt("player_bonus_energy", -1)));
        Assert.True(afterKill.Has("energy_timer"));
    }

    /// <summary>
    /// Read day first, as German does, 02/28 has no valid month and 03/12 is 3 December, far ahead.
    /// The first two rows end full, the last gains one point for 1.1 hours.
    /// </summary>
    [Theory]
    [InlineData("02/28/2026 12:00:00", 5)]
    [InlineData("the other day", 5)]
    [InlineData("03/12/2026 11:00:00", 2)]
    public void ATimerFromAnotherCultureNeverHoldsUpTheRecharge(string timer, int energyAnHourLater)
    {
        Options = Options with { Culture = new CultureInfo("de-DE") };
        Store.SetInt("player_energy", 1);
        Store.SetString("energy_timer", timer);

        Restart(hoursLater: 1.1);

        Assert.Equal(energyAnHourLater, Energy.CurrentEnergy);
    }

    private void Spend(int points)
    {
        for (int point = 0; point < points; point++)
            Energy.SpendEnergy();
    }
}
