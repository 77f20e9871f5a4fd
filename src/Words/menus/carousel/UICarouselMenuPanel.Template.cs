/*
 * Builds the draggable strip and lists the page factories in the order of EMainHubSelection. Wake
 * spawns the pages into m_Strip, so Template has to run first.
 */
namespace Words.UI;

public sealed partial class UICarouselMenuPanel
{
    private static Func<UICarouselMenuItem>[] PageTemplates =>
    [
        () => UIRvShopPanel.Create(),
        UIChallengeSelectionPanel.Create,
        UICarouselGamePage.Create,
        UIQuestsPanel.Create,
        UIPlayerProfile.Create,
    ];

    [PanelTemplate(PanelID.CarouselMainMenu)]
    private Node Template()
    {
        m_Strip = Kit.Area(Screen.WIDTH, Screen.HEIGHT);
        return Kit.Panel(this).Holding(Kit.Blocker().With(m_Carousel = new MenuCarouselMechanics(m_Strip)).Holding(m_Strip));
    }
}
