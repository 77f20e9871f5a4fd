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
        FirstLook();
    }

    public override void UnInitialize() => m_Emblems.ForEach(emblem => emblem.Button.OnPressed.RemoveListener(Select));

    // The page comes into sight during a swipe, before it is initialized.
    protected override void Wake() => FirstLook();

    private void FirstLook() => Select(m_Emblems[0].Button);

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
