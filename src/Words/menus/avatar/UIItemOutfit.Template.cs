/*
 * Builds the card's node tree and fills the view fields on the way. Create must therefore come
 * before Initialize, which already writes to the button, preview and side images.
 */
namespace Words.UI;

public sealed partial class UIItemOutfit
{
    public const float WIDTH = 312;
    public const float HEIGHT = 350;

    public static UIItemOutfit Create() => new UIItemOutfit().Template();

    /// <summary>
    /// The cost icon starts without a picture; ShowCost gives it one later or hides it.
    /// </summary>
    private UIItemOutfit Template() => this.Sized(WIDTH, HEIGHT).Holding(
        m_ItemMainButton = Kit.Card("Item", WIDTH, HEIGHT, Palette.Card,
            m_ItemGlow = Kit.Effect("glow", 290, Palette.Lilac.WithAlpha(0.45f)).At(0, 40),
            m_Preview = new ItemPreview(250).Top(10),
            m_UnknownItemIcon = Kit.Glyph("question", 160, Palette.Lilac).At(0, 40),
            m_LeftSideImage = Kit.Glyph("back", 40, Palette.Muted).Top(22).Left(18),
            m_RightSideImage = Kit.Glyph("forward", 40, Palette.Muted).Top(22).Right(18),
            Kit.Pill(272, 72).Bottom(18).Holding(Kit.Row(244, 64, spacing: 12).Holding(
                m_CostValueIcon = Kit.Picture(null, 52),
                m_CostValueLabel = Kit.Text().Sized(244, 64).Hugging()))).PopsIn());
}
