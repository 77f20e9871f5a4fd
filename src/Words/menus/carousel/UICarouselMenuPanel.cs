namespace Words.UI;

/// <summary>The hub's five sections side by side, to be swiped through.</summary>
public sealed partial class UICarouselMenuPanel : UIPanel
{
    private readonly List<UICarouselMenuItem> m_Items = [];
    private MenuCarouselMechanics m_Carousel = null!;
    private Node m_Strip = null!;

    /// <summary>Raised by a swipe, also when there was no further page to go to.</summary>
    public Event<EMainHubSelection> OnScrolled { get; } = new();

    public void Initialize() => m_Carousel.Initialize(m_Items);

    public void CreateCarouselItem<T>(Func<T> template) where T : UICarouselMenuItem
    {
        var page = template().Sized(Screen.WIDTH, Screen.HEIGHT);
        Scenes.Spawn(page, m_Strip).Node.Position = MenuCarouselMechanics.GetPositionOnScroll(page.Section);
        m_Items.Add(page);
    }

    public UICarouselMenuItem? GetItem(EMainHubSelection section) => m_Items.Find(page => page.Section == section);

    public void MoveToSelectedPanel(EMainHubSelection section) => m_Carousel.TweenToPanel(section, MenuCarouselMechanics.TWEEN_TIME);

    public UIMainHubGameSectionPanel? GetGamePanel() => GetItem(EMainHubSelection.Game)?.Node.Find<UIMainHubGameSectionPanel>();

    protected override void Wake()
    {
        foreach (var template in PageTemplates)
            CreateCarouselItem(template);
    }
}
