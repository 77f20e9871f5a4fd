/*
 * Lays out the shop's header and scrolling list, and builds each row with its cards and tracker.
 * Create runs Template at once, so the list exists but stays empty until GenerateLadder fills it.
 * Building a row also registers its cards and tracker in the lists that Refresh walks.
 */
namespace Words.UI;

public sealed partial class UIRvShopPanel
{
    private const float ROW_SPACING = 40;

    /// <param name="ladder">Null for the shipped one.</param>
    public static UIRvShopPanel Create(RvShopLadder? ladder = null) =>
        new UIRvShopPanel(ladder ?? RvShopLadder.Shipped).Template();

    private UIRvShopPanel Template() => this.Sized(Screen.WIDTH, Screen.HEIGHT).Holding(
        Kit.Slab(1000, 220).Top(TOP_MARGIN + 20).PopsIn().Holding(
            Kit.Icon("shop", 170).Left(32),
            Kit.Title("rv_shop_title").AlignLeft().Sized(740, 90).Top(18).Left(228),
            Kit.Paragraph("rv_shop_desc", TextSize.SMALL).AlignLeft().Sized(740, 96).Top(106).Left(228)),
        m_ScrollRect = Kit.Scroll(Screen.WIDTH, 1250, m_RowsRoot = Kit.List(ROW_SPACING)).Bottom(BOTTOM_MARGIN));

    /// <summary>
    /// The rail is 236 + 40 = 276 long, the distance between the middles of two rows, so it joins
    /// this row to the next; the last row hides it.
    /// </summary>
    private Node RowTemplate(RvShopRow row, int index) => Kit.Area(1000, UIRvShopItem.HEIGHT).PopsIn(0.05f * Math.Min(index, 5)).Holding(
        Kit.Pill(16, UIRvShopItem.HEIGHT + ROW_SPACING, Palette.Card.Face).At(0, -(UIRvShopItem.HEIGHT + ROW_SPACING) / 2)
            .Set(rail => rail.Node.SetActive(index < m_Rows.Count - 1)),
        row.Partner is { } partner ? StepView(partner).Left() : Placeholder().Left(),
        StepView(row.Gold).Right(),
        new UITrackerItem(row, index + 1).Set(m_ProgressTrackers.Add));

    private UIRvShopItem StepView(RvShopData step) => new UIRvShopItem(step).Set(m_ShopItems.Add);

    /// <summary>
    /// Fills the partner's side of a row that has none, and is not registered, so Refresh leaves it
    /// alone.
    /// </summary>
    private static Box Placeholder() => Kit.Well(UIRvShopItem.WIDTH, UIRvShopItem.HEIGHT).Set(well => well.Alpha = 0.35f)
        .Holding(Kit.Glyph("sparkle", 64, Palette.Card.Face));
}
