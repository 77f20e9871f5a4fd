/*
 * Lays out the level screen: a header that slides in, a corner button for going back and an empty
 * grid of two columns. Initialize fills the grid with cards, and PlayClosingTweenAnimation uses
 * the two animators captured here to move the header and button back.
 */
namespace Words.UI;

public sealed partial class UILevelSelectionPanel
{
    [PanelTemplate(PanelID.LevelSelection)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Area(MenuKit.WIDTH, 240).Top(186).SlidesIn(-1080, 0, out m_HeaderAnimator, time: 0.38f).Holding(
            Kit.Effect("glow", 380, Palette.Lilac.WithAlpha(0.45f)).Left(-60),
            m_ThemeImage = Kit.Picture(null, 220).Left(20),
            m_TitleLabel = Kit.Text(size: TextSize.HERO).AlignLeft().Sized(710, 124).Left(280).Top(22),
            m_ModeLabel = Kit.Paragraph(size: TextSize.VALUE, color: Palette.Lilac).AlignLeft().Sized(710, 68).Left(284).Top(144)),
        m_BackButton = MenuKit.CornerButton("Back", "close", out m_CornerAnimator),
        m_LevelItemsRoot = Kit.Grid(2, UILevelSelectItem.WIDTH, UILevelSelectItem.HEIGHT + Kit.EDGE, rows: 5).Top(456).Node);
}
