/*
 * Checks the hint and skip counts: their starting values, the change event, saving, and the daily
 * bonus given on entering a level.
 */
namespace Words.Tests;

public sealed class ChargeSystemTests : EconomyTest
{
    private ChargeSystem Charges => Core.ChargeSystem;
    private int Total => Charges.Hints + Charges.SkipLevelAmount;

    /// <summary>
    /// The event carries the new count, not the difference: 1 + 2 hints gives 3 and 1 - 1 skips
    /// gives 0. Type None has no count, so it is neither announced nor affordable, even for 0.
    /// </summary>
    [Fact]
    public void CountsStartAtOneAndChangesAreAnnounced()
    {
        List<int> heard = [];
        Charges.OnChargesChanged.AddListener(heard.Add);

        Charges.AddCharges(ETipType.Hint, 2);
        Charges.AddCharges(ETipType.None, 5);
        Charges.ConsumeCharges(ETipType.SkipLevel, 1);

        Assert.Equal([3, 0], heard);
        Assert.Equal(("3", "0"), (Store.GetString("hints_amount"), Store.GetString("skips_amount")));
        Assert.False(Charges.CanAffordCharges(ETipType.None, 0));
        Charges.ClearAllSavedData();
        Assert.Equal(2, Total);
    }

    [Fact]
    public void OnlyAReturningPlayerGetsTheBonusAndOnceADay()
    {
        Start();
        // Deleted after the start, since the prepared store describes a returning player.
        Store.Delete("PLAYER_RETURN_COUNT");
        EnterLevel();
        Assert.Equal(2, Total);

        Store.SetString("PLAYER_RETURN_COUNT", "3");
        EnterLevel();
        int afterBonus = Total;
        // The bonus is one or two charges on top of the starting two.
        Assert.InRange(afterBonus, 3, 4);
        Assert.Equal("03/02/2026", Store.GetString("charges_dateTime"));

        EnterLevel();
        Assert.Equal(afterBonus, Total);
        Game.Skip(TimeSpan.FromDays(1));
        EnterLevel();
        Assert.InRange(Total - afterBonus, 1, 2);
    }

    /// <summary>
    /// Raises the state change event by hand, so the bonus check runs without a level being loaded.
    /// </summary>
    private static void EnterLevel() => ApplicationFlowController.Instance.StateMachine.OnStateChanged.Invoke((int)ApplicationStateId.Game);
}
