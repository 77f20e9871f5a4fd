/*
 * Spawns an icon for each section in use and turns clicks into OnSelectionChanged. Clicks and the
 * default selection both pass through HandleFilterClicked, which marks the icons first and then
 * raises the event.
 */
namespace Words.UI;

/// <summary>The editor's row of section icons.</summary>
public sealed class UIAvatarItemFilterController : Component
{
    public const EAvatarPart DEFAULT_SECTION = EAvatarPart.Head;

    private readonly List<UIOutfitFilterIcon> m_ItemFilters = [];

    public static IReadOnlyList<EAvatarPart> UsedAvatarParts { get; } =
        [EAvatarPart.Head, EAvatarPart.Hand, EAvatarPart.Torso, EAvatarPart.Leg, EAvatarPart.Shield];

    public Event<EAvatarPart> OnSelectionChanged { get; } = new();

    public void Initialize()
    {
        // A second call keeps the icons and the current selection, and raises no event.
        if (m_ItemFilters.Count > 0)
            return;
        foreach (var section in UsedAvatarParts)
        {
            var icon = Scenes.Spawn(UIOutfitFilterIcon.Create(OutfitFiltersRegistry.Shipped), Node);
            icon.SetProperties(section);
            this.Listen(icon.OnSectionClicked, HandleFilterClicked);
            m_ItemFilters.Add(icon);
        }
        // Runs after the loop so that all icons exist when they are marked.
        SetDefaultFilter();
    }

    /// <summary>
    /// Emptying the list is what allows Initialize to build the icons again.
    /// </summary>
    public void UnInitialize()
    {
        Node.DestroyChildren();
        m_ItemFilters.Clear();
    }

    public void SetDefaultFilter() => HandleFilterClicked(DEFAULT_SECTION);

    /// <summary>
    /// The current section is not treated apart: choosing it again raises the event again, and the
    /// card list is rebuilt.
    /// </summary>
    private void HandleFilterClicked(EAvatarPart type)
    {
        foreach (var icon in m_ItemFilters)
            icon.SetVisualState(icon.Type == type);
        OnSelectionChanged.Invoke(type);
    }
}
