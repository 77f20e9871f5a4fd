namespace Words;

/// <summary>Pays out the gold packs. It outlives the shop, so a purchase is paid once however often that opens and closes.</summary>
public sealed class GoldPackDelivery
{
    private const string PATH = "GameData/Shop/GoldPacks";

    private GoldPackDelivery() => WordsApp.Instance.InAppPurchaseWrapper.OnProductPurchaseResult.AddListener(HandleProductPurchase);

    /// <summary>It hears the store from its first use on.</summary>
    public static GoldPackDelivery Instance => PerHost.Get(static () => new GoldPackDelivery());

    public ShopCategoryDefinition Packs { get; } = Resources.Json<ShopCategoryDefinition>(PATH) ?? new();

    public ShopCategoryItemData? GetItemDataFromProduct(string productKey) => Packs.Data.Find(pack => pack.ProductKey == productKey);

    private void HandleProductPurchase(string product, EProductPurchaseResult result)
    {
        if (result != EProductPurchaseResult.Success)
        {
            UISimplePopup.Open(EPopupMode.Ok, "shop_gold_payment_failed_title", "shop_gold_payment_failed_desc");
        }
        else if (GetItemDataFromProduct(product) is { } pack)
        {
            WordsApp.Instance.PlayerProfile.ConsumeReward(new() { Currency = pack.CurrencyReward });
            UISimplePopup.Open(EPopupMode.Ok, "shop_gold_payment_succes_title", "shop_gold_payment_succes_desc");
        }
    }
}
