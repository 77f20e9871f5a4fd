/*
 * Checks the wheel of fortune: how rolls map to slots and angles, and what a winning slot grants.
 * WheelOfFortuneUtils picks a reward for a roll by the slots' weights, and the reward's Initialize
 * pays it out. The tests run with ads switched on.
 */
namespace Words.Tests;

public sealed class WheelOfFortuneTests : EconomyTest
{
    public WheelOfFortuneTests() => Options = Options.WithAds();

    /// <summary>
    /// The no-ads slot weighs 100 until an ad has been watched, whatever its BaseChance, and then
    /// its own 2. That makes 110 or 12 rolls in all.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 2)]
    public void EachSlotWinsAsManyRollsAsItWeighs(bool adWatched, int noAdsRolls)
    {
        Start();
        WheelOfFortuneUtils.IsAdWatched = adWatched;
        WheelOfFortuneReward[] set =
        [
            new WheelOfFortune_GoldReward { BaseChance = 0 },
            new WheelOfFortune_GoldReward { BaseChance = 10 },
            new WheelOfFortune_NoAdsReward { BaseChance = 2 },
        ];

        int rolls = WheelOfFortuneUtils.GetMaxRollValue(set);
        var angles = Enumerable.Range(0, rolls)
            .Select(roll => WheelOfFortuneUtils.GetAngleByReward(set, WheelOfFortuneUtils.GetReward(roll, set)));

        // Slots lie 45 degrees apart even in a set of three. Rolls 0 to 9 hit the second slot and
        // the rest the third, while the first, with chance 0, is never hit.
        Assert.Equal([.. Enumerable.Repeat(45f, 10), .. Enumerable.Repeat(90f, noAdsRolls)], angles);
        // Rolls count from 0, so the maximum itself is already out of range.
        Assert.Null(WheelOfFortuneUtils.GetReward(rolls, set));
    }

    [Fact]
    public void TheShippedSlotsGrantWhatTheyShow()
    {
        Start();
        var rings = WheelOfFortuneRings.Shipped;
        Assert.Equal((8, 8), (rings.Standard.Length, rings.Bonus.Length));
        foreach (var slot in WheelOfFortuneUtils.GetRewardsByType([.. rings.Standard, .. rings.Bonus], WheelOfFortuneRewardType.Gold))
        {
            var before = Gold;
            slot.Initialize();
            // The text on the slot must equal the gold that is added.
            Assert.Equal(slot.Amount, (Gold - before).ToString());
        }

        var noAds = WheelOfFortuneUtils.GetRewardByType(rings.Bonus, WheelOfFortuneRewardType.NoAds)!;
        noAds.Initialize();
        // For the no-ads slot the amount is in minutes, measured against the saved end date.
        Assert.Equal(int.Parse(noAds.Amount), (SavedText.LoadDate("no_ads_status_date_time")!.Value - Clock.Now).TotalMinutes, 1);
    }

    [Fact]
    public void AnAmountThatIsNoNumberIsLoggedAndGrantsNothing()
    {
        Start();
        new WheelOfFortune_GoldReward { Amount = "2.5k" }.Initialize();

        Assert.Equal(125, Gold);
        Assert.Contains(Game.Log.Errors, line => line.Contains("2.5k"));
    }
}
