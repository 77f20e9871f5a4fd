/*
 * Offers one gift of gold, built at Initialize with the amount from the remote configuration. The
 * store's timed product decides whether a press pays out.
 */
namespace Words.UI;

/// <summary>Free gold, once every 24 hours.</summary>
public sealed class UIShopDailyCategory : UIShopCategory
{
    public override EShopCategory GetCategory() => EShopCategory.Daily;

    public override void Initialize()
    {
        var gold = new ShopCategoryItemData
        {
            CurrencyReward = new(ECurrencyType.Gold, AdsManager.Instance.RemoteConfig.DailyRewardGold),
            ProductKey = InAppPurchaseWrapper.Product_Daily_Gold,
            Type = EShopCategoryItemType.WideElement,
        };
        Populate(new() { Category = EShopCategory.Daily, TitleKey = "shop_daily_category_title", Data = [gold] },
            _ => new UIShopDailyCategoryItem());
        base.Initialize();
    }

    protected override void HandleItemPressed(UIShopCategoryItem item)
    {
        // An unknown product yields null, which counts as unavailable just like one still on its
        // timer.
        if (Store.GetTimedProduct(item.Data.ProductKey)?.IsAvailable() != true)
            return;
        // The collection is recorded and saved before the gold is paid, so an interruption in
        // between cannot leave a paid gift collectable again.
        Store.CollectTimedProduct(item.Data.ProductKey);
        Store.SaveLocal();
        WordsApp.Instance.PlayerProfile.ConsumeReward(new() { Currency = item.Data.CurrencyReward });
    }
}
