namespace Words.Tests;

/// <summary>Base of tests that click through the shop's screens, on an empty stage with ads on.</summary>
public abstract class ShopTest : EconomyTest
{
    private readonly BigInteger m_StartingGold;

    protected ShopTest()
    {
        Options = Options.WithAds();
        StartOnStage();
        m_StartingGold = Gold;
    }

    protected int Earned => (int)(Gold - m_StartingGold);

    /// <summary>What would be left of the earnings if the game crashed now.</summary>
    protected int EarnedAndSaved
    {
        get
        {
            var saved = new Inventory();
            saved.LoadLocal();
            return (int)(saved.GetCurrencyAmount(ECurrencyType.Gold) - m_StartingGold);
        }
    }

    protected UIShopPanel OpenShop() => Gallery.Panel<UIShopPanel>(PanelID.Shop).Set(_ => Game.Wait(0.5f));

    protected bool CanPress(string button) => Game.Look().Buttons.Any(seen => seen.Name == button && seen.Enabled);

    /// <summary>Two taps on the same spot, whatever the first one does to the button.</summary>
    protected void DoubleTap(string button)
    {
        Game.WaitUntil(() => CanPress(button));
        Game.Wait(0.5f);
        var seen = Game.Look().Buttons.Last(seen => seen.Name == button);
        Game.Tap(seen.X, seen.Y);
        Game.Tap(seen.X, seen.Y);
    }
}
