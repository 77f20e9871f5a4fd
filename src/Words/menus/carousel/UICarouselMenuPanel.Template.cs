namespace Words.UI;

public sealed partial class UICarouselMenuPanel
{
    private static Func<UICarouselMenuItem>[] PageTemplates =>
        [() => new(EMainHubSelection.Shop), UIChallengeSelectionPanel.Create, UICarouselGamePage.Create, () => new(EMainHubSelection.Quests), UIPlayerProfile.Create];

    [PanelTemplate(PanelID.CarouselMainMenu)]
    private Node Template()
    {
        m_Strip = Kit.Area(Screen.WIDTH, Screen.HEIGHT);
        return Kit.Panel(this).Holding(Kit.Blocker().With(m_Carousel = new MenuCarouselMechanics(m_Strip)).Holding(m_Strip));
    }
}
