/*
 * Lays out the hub section and, while doing so, assigns the button, card root, switcher, bar
 * movement and animators that the panel's logic works on. The cards themselves are added later,
 * under the empty grid.
 */
namespace Words.UI;

public sealed partial class UIMainHubGameSectionPanel
{
    private const float BAR_Y = -810;

    /// <summary>The section is hidden once the bar has left, so this is also the time that the cards have to leave.</summary>
    private const float BAR_MOVE_TIME = 0.44f;

    /// <summary>
    /// All three animator slots have to be filled here, because Slide and RewindTweens walk the
    /// whole array. The bar's slab starts at -810 - 260 = -1070.
    /// </summary>
    [PanelTemplate(PanelID.MainHubGameSection)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Title("choose_topic_menu_title").Top(MenuKit.TITLE_TOP).SlidesIn(0, 340, out m_Animators[0], MenuKit.SLIDE_TIME),
        m_SettingsButton = MenuKit.CornerButton("Settings", "gear", out m_Animators[1]),
        m_MenuItemsRoot = Kit.Grid(3, UIMenuSelectItem.WIDTH, UIMenuSelectItem.HEIGHT + Kit.EDGE, rows: 4).Top(338).Node,
        Kit.Area(210, 210).Left(24).Bottom(52).SlidesIn(-280, 0, out m_Animators[2], MenuKit.SLIDE_TIME).Holding(Kit.Owl(210)),
        Kit.Slab(790, 160, Palette.Quiet, radius: 56).At(105, BAR_Y - 260)
            .With(m_BarMovement = new UIRepetiveVerticalMove(BAR_Y, BAR_MOVE_TIME))
            .Holding(
                Kit.Text("language_to_learn_key").AlignLeft().Sized(310, 130).Left(48),
                m_LanguageSwitcher = UILanguageSwitcher.Create().Right(20)));
}
