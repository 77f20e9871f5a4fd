namespace Words.UI;

/// <summary>The carousel's profile page: three emblems switch between the player, their achievements and their quests.</summary>
public sealed partial class UIPlayerProfile() : UICarouselMenuItem(EMainHubSelection.Profile)
{
    private readonly List<(UIButton Button, EmblemProperties Properties, Sprite Background)> m_Emblems = [];
    private Image m_ImageBackgroundContent = null!;

    public override void Initialize()
    {
        UnInitialize();
        m_Emblems.ForEach(emblem => emblem.Button.OnPressed.AddListener(Select));
        HandleProfile();
    }

    public override void UnInitialize() => m_Emblems.ForEach(emblem => emblem.Button.OnPressed.RemoveListener(Select));

    public void HandleProfile() => Select(m_Emblems[0].Button);

    public void HandleAchievement() => Select(m_Emblems[1].Button);

    public void HandleQuest() => Select(m_Emblems[2].Button);

    // The page comes into sight during a swipe, before it is initialized.
    protected override void Wake() => HandleProfile();

    private void Select(UIButton selected)
    {
        foreach (var (button, properties, background) in m_Emblems)
        {
            properties.StatusContentBox(button == selected);
            if (button == selected)
                m_ImageBackgroundContent.Sprite = background;
        }
    }
}
