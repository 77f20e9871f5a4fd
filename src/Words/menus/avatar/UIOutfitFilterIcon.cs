/*
 * Shows one avatar section as an icon that, when selected, rises, turns gold and gains an
 * underline and a name. Create builds the button and attaches this component to it, SetProperties
 * gives it a section, and SetVisualState draws it as selected or not. Clicks are passed on through
 * OnSectionClicked.
 */
namespace Words.UI;

/// <summary>One section of the editor. Only the selected one shows its name.</summary>
public sealed class UIOutfitFilterIcon(OutfitFiltersRegistry registry) : Component
{
    private Image m_ItemBookmarksDecoration = null!;
    private Box m_ItemUnderline = null!;
    private UILabel m_ItemNameLabel = null!;

    public Event<EAvatarPart> OnSectionClicked { get; } = new();

    public UIButton Button { get; private set; } = null!;
    public EAvatarPart Type { get; private set; }

    public static UIOutfitFilterIcon Create(OutfitFiltersRegistry registry)
    {
        var icon = new UIOutfitFilterIcon(registry);
        icon.Button = Kit.Bare("", 200, 150,
            icon.m_ItemBookmarksDecoration = Kit.Picture(null, 84),
            icon.m_ItemNameLabel = Kit.Text(size: TextSize.CAPTION).Sized(220, 42).Bottom(14),
            icon.m_ItemUnderline = Kit.Pill(130, 8, Palette.Gold).Bottom().PopsIn()).With(icon);
        return icon;
    }

    /// <summary>
    /// This sets only the idle picture; tint, underline and name wait for SetVisualState, which
    /// needs Type to be set.
    /// </summary>
    public void SetProperties(EAvatarPart type)
    {
        (Type, Node.Name) = (type, $"{type}Section");
        m_ItemBookmarksDecoration.Sprite = registry.GetUnSelectedSprite(type);
    }

    public void SetVisualState(bool enabled)
    {
        m_ItemBookmarksDecoration.Sprite = enabled ? registry.GetSelectedSprite(Type) : registry.GetUnSelectedSprite(Type);
        m_ItemBookmarksDecoration.Color = enabled ? Palette.Gold : Palette.Muted;
        m_ItemBookmarksDecoration.TweenY(enabled ? 26 : 0, 0.15f);
        m_ItemUnderline.Node.SetActive(enabled);
        m_ItemNameLabel.Node.SetActive(enabled);
        m_ItemNameLabel.SetRawText(registry.GetNameByType(Type));
    }

    /// <summary>
    /// Type is read at the click, not here, so SetProperties may run after Wake.
    /// </summary>
    protected override void Wake() => this.Listen(Button.OnClick, () => OnSectionClicked.Invoke(Type));
}
