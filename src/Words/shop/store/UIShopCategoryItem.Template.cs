/*
 * Holds the two layouts a card can take, a full-width slab or a grid cell. A subclass has to run
 * one of them before Initialize, because they create the buy button, the gain label and, through
 * Prize, the picture that the rest of the class uses.
 */
namespace Words.UI;

public abstract partial class UIShopCategoryItem
{
    /// <summary>
    /// Two cards and the one gap between them fill the section exactly: 2 * GRID_WIDTH + SPACING =
    /// WIDTH.
    /// </summary>
    public const float GRID_WIDTH = (UIShopCategory.WIDTH - UIShopCategory.SPACING) / 2;
    public const float GRID_HEIGHT = 380;

    protected void LayOutWide(string button, string icon, Tone tone, float textSize = TextSize.HEADING) =>
        Kit.Slab(UIShopCategory.WIDTH, 200, Palette.Quiet).With(this).Holding(
            Prize(icon, 160).Left(28),
            CurrencyGainLabel = Kit.Text(size: textSize, color: Palette.Gold).AlignLeft().Sized(310, 140).Left(216),
            m_BuyButton = Kit.Button(button, tone: tone, width: 350, height: 112).At(0, Kit.EDGE / 2).Right(32));

    /// <summary>
    /// Measured from the top of the 380, the label takes 166 to 242 and the button 246 to 346.
    /// </summary>
    protected void LayOutInGrid(string button, string icon, Tone tone) =>
        Kit.Slab(GRID_WIDTH, GRID_HEIGHT, Palette.Quiet).With(this).Holding(
            Prize(icon, 160).Top(14),
            CurrencyGainLabel = Kit.Text(size: TextSize.HEADING, color: Palette.Gold).Sized(GRID_WIDTH - 40, 76).Top(166),
            m_BuyButton = Kit.Button(button, tone: tone, width: GRID_WIDTH - 64, height: 100).Bottom(34));

    private Node Prize(string icon, float size) =>
        Kit.Area(size, size).Holding(Kit.Effect("glow", 1.3f * size, Palette.Lilac.WithAlpha(0.5f)), IconImage = Kit.Icon(icon, size));
}
