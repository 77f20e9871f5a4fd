namespace Words.UI;

/// <summary>The packs of gold that the store sells. Its buttons are locked while a purchase runs.</summary>
public sealed class UIShopGoldCategory : UIShopCategory
{
    public override EShopCategory GetCategory() => EShopCategory.GoldPack;

    public override void Initialize()
    {
        Populate(GoldPackDelivery.Instance.Packs, pack => new UIShopGoldCategoryItem(pack));
        base.Initialize();
    }

    public override void ResolveStatus() => SetButtonsInteractable(true);

    protected override void HandleItemPressed(UIShopCategoryItem item)
    {
        SetButtonsInteractable(false);
        Store.Purchase(item.Data.ProductKey);
    }

    protected override void HandleProductPurchase(string product, EProductPurchaseResult result) => ResolveStatus();
}
