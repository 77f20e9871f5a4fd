/*
 * Builds a tab as one button card whose face colour shows the selection, and passes its clicks on
 * as an event that carries the tab itself. Create makes the nodes, one of the Initialize overloads
 * then fills them, and a click changes no colour by itself: whoever listens to OnTabSelected has
 * to call SetSelected.
 */
namespace Words.UI;

/// <summary>One tab: an icon and a label on a slab that lights up while selected.</summary>
public sealed class UITab : Component
{
    private Image m_IconImage = null!;
    private UILabel m_TabLabel = null!;

    public Event<UITab> OnTabSelected { get; } = new();

    public UIButton Button => field ??= Node.Get<UIButton>()!;

    public static UITab Create(string name, float width, float height = 112)
    {
        var tab = new UITab();
        Kit.Card(name, width, height, Palette.Quiet, Kit.Row(width - 32, height, spacing: 14).Holding(
            tab.m_IconImage = Kit.Picture(null, height * 0.55f).Hidden(),
            tab.m_TabLabel = Kit.Text(size: TextSize.SMALL).Sized(width, height - 16).Hugging())).With(tab);
        return tab;
    }

    public void Initialize(string tabKey) => m_TabLabel.SetLocalizationKey(tabKey);

    public void Initialize(Sprite iconImage, string tabKey)
    {
        m_IconImage.Sprite = iconImage;
        // Create hides the picture, so it must be switched on once it has a sprite; the overload
        // with a text alone leaves it hidden.
        m_IconImage.Node.SetActive(true);
        Initialize(tabKey);
    }

    public void SetSelected(bool selected) => Button.Face.Tone = selected ? Palette.Accent : Palette.Quiet;

    public string GetLocalizationKey() => m_TabLabel.GetLocalizationKey();

    protected override void Wake() => this.Listen(Button.OnClick, () => OnTabSelected.Invoke(this));
}
