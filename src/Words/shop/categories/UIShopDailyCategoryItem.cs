/*
 * Shows the free gift's amount once and refreshes its timer each frame, so the countdown stays
 * current.
 */
namespace Words.UI;

public sealed class UIShopDailyCategoryItem : UIShopCategoryItem
{
    public UIShopDailyCategoryItem() => LayOutWide("CollectDaily", "gift", Palette.Go);

    protected override void SetupView()
    {
        ShowAmount();
        SetProductTimer();
    }

    protected override void EachFrame() => SetProductTimer();
}
