namespace Words.UI;

/// <summary>The carousel's middle page: the topic cards, shrunk to leave room for the hub's bar.</summary>
public sealed class UICarouselGamePage() : UICarouselMenuItem(EMainHubSelection.Game)
{
    private const float SCALE = (Screen.HEIGHT - UIMainHubPanel.BAR_HEIGHT) / Screen.HEIGHT;

    private UIMainHubGameSectionPanel m_Section = null!;

    public static UICarouselGamePage Create() => new();

    protected override void Wake()
    {
        var section = UIPrefabHolder.InstantiatePrefabPanel(PanelID.MainHubGameSection)!;
        // With a canvas of its own it would be layered apart from the carousel.
        section.Get<Canvas>()!.Enabled = false;
        m_Section = Scenes.Spawn(section, Node).Scaled(SCALE).At(0, UIMainHubPanel.BAR_HEIGHT / 2).Get<UIMainHubGameSectionPanel>()!;
        m_Section.Initialize();
    }

    protected override void FirstFrame() => m_Section.PlayShowUp();
}
