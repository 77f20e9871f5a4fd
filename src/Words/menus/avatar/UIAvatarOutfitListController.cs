/*
 * Fills a scrolling grid with the outfits of one section and controls whether their previews turn.
 * Initialize clears the old section and starts a routine that adds the new cards one at a time.
 * The saved rotation flag is the one source of truth: the switch flips it, and cards spawned later
 * read it for themselves. When the avatar changes, the cards present are marked again as equipped
 * or not.
 */
namespace Words.UI;

/// <summary>The scrolling cards of one section, and the saved switch that makes their previews turn.</summary>
public sealed class UIAvatarOutfitListController : Component
{
    public const string ROTATION_STATE_KEY = "rotation_state";

    private readonly List<UIItemOutfit> m_GeneratedItems = [];
    private ScrollView m_ScrollRectItems = null!;
    private UIButton m_RotationButton = null!;
    private Box m_CancelRotationIcon = null!;
    /// <summary>
    /// Kept so that a change of section can stop a spawn that is still under way.
    /// </summary>
    private Routine? m_SpawnItemViewsRoutine;

    private static AvatarManager Avatar => WordsApp.Instance.AvatarManager;
    private static bool IsRotating => SaveManager.Instance.LoadBool(ROTATION_STATE_KEY);

    /// <summary>The caller places the switch.</summary>
    public static UIAvatarOutfitListController Create(float width, float height, out UIButton rotationButton)
    {
        var list = new UIAvatarOutfitListController();
        rotationButton = list.m_RotationButton = Kit.IconButton("Rotation", "turn", Palette.Card);
        rotationButton.Face.Content.Holding(list.m_CancelRotationIcon = Kit.Pill(88, 10, Palette.Red).Rotated(45));
        list.m_ScrollRectItems = Kit.Scroll(width, height, Kit.Grid(3, UIItemOutfit.WIDTH, UIItemOutfit.HEIGHT, spacing: 28)).With(list);
        return list;
    }

    public ScrollView GetScrollRoot() => m_ScrollRectItems;

    /// <summary>
    /// UnInitialize comes first. Otherwise a routine still running for the former section would mix
    /// its cards into the new one.
    /// </summary>
    public void Initialize(EAvatarPart part, RenderTextureAtlas atlas)
    {
        UnInitialize();
        SetupRotationButtonView();
        m_ScrollRectItems.ScrollTo(0);
        m_SpawnItemViewsRoutine = StartRoutine(SpawnItemsDelayed(Avatar.OutfitItemsDatabase.GetItemsOfType(part), atlas));
    }

    /// <summary>
    /// The routine is stopped before the list is cleared, so that it cannot add another card
    /// afterwards. The cards are released while their nodes still exist. Initialize calls this even
    /// before the first fill, with no routine and no cards.
    /// </summary>
    public void UnInitialize()
    {
        this.KillCoroutine(ref m_SpawnItemViewsRoutine);
        m_GeneratedItems.ForEach(card => card.UnInitialize());
        m_GeneratedItems.Clear();
        m_ScrollRectItems.Content.DestroyChildren();
    }

    /// <summary>
    /// Saving comes first, since the icon is drawn from the saved value. Cards not yet spawned are
    /// missed by the loop and take the same value when their turn comes.
    /// </summary>
    public void SetRotationState(bool enabled)
    {
        SaveManager.Instance.SaveBool(ROTATION_STATE_KEY, enabled);
        m_GeneratedItems.ForEach(card => card.AnimationController.SetRotationEnabled(enabled));
        SetupRotationButtonView();
    }

    protected override void Wake()
    {
        this.Listen(Avatar.OnAvatarUpdate, HandleItemEquipped);
        this.Listen(m_RotationButton.OnClick, HandleRotationStateChanged);
    }

    /// <summary>
    /// The red bar across the icon shows while the previews turn, when a press would stop them.
    /// </summary>
    private void SetupRotationButtonView() => m_CancelRotationIcon.Node.SetActive(IsRotating);

    private IEnumerable<Wait> SpawnItemsDelayed(List<CharacterOutfitItemDefinition> items, RenderTextureAtlas atlas)
    {
        foreach (var item in items)
        {
            var card = Scenes.Spawn(UIItemOutfit.Create(), m_ScrollRectItems.Content);
            // The card must stand in its cell before it can tell whether it is in view.
            Layout.Rebuild(Node);
            card.Initialize(item, atlas);
            // Read anew for each card, so a switch pressed halfway through the spawning also holds
            // for the cards still to come.
            card.AnimationController.SetRotationEnabled(IsRotating);
            // Added after Initialize, so the loops over m_GeneratedItems do not meet a card
            // without its item.
            m_GeneratedItems.Add(card);
            // One card per frame spreads the cost: a section of 30 items fills over about 30
            // frames instead of holding up one.
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>
    /// All cards are checked, not just that of the item passed in, because the item it replaces has
    /// to lose its mark.
    /// </summary>
    private void HandleItemEquipped(CharacterOutfitItemDefinition itemDefinition)
    {
        foreach (var card in m_GeneratedItems)
        {
            if (Avatar.IsItemEquipped(card.Data))
                card.SetSelected();
            else
                card.SetUnSelected();
        }
    }

    private void HandleRotationStateChanged() => SetRotationState(!IsRotating);
}
