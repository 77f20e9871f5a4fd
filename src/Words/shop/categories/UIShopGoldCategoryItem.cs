/*
 * Draws one gold pack, wide or in the grid depending on its type, with an icon chosen by reward
 * tier.
 */
namespace Words.UI;

public sealed class UIShopGoldCategoryItem : UIShopCategoryItem
{
    public UIShopGoldCategoryItem(ShopCategoryItemData pack)
    {
        if (pack.Type == EShopCategoryItemType.WideElement)
            LayOutWide(pack.ProductKey, "coin", Palette.Reward);
        else
            LayOutInGrid(pack.ProductKey, "coin", Palette.Reward);
    }

    public override void Initialize(ShopCategoryItemData data)
    {
        base.Initialize(data);
        // A tier without a registered icon keeps the picture already there.
        IconImage.Sprite = GoldPackIconRegistry.Shipped.GetGoldPackIcon(data.RewardTier)?.OpenedIcon ?? IconImage.Sprite;
    }
}
