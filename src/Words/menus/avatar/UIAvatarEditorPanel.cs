/*
 * Runs the wardrobe from opening to closing. Wake hooks up the back button and the close event.
 * FirstFrame spawns the atlas, attaches avatar and shield to it and passes it to the item
 * controller, so previews and cards share one atlas. OnDestroy takes the atlas down before the
 * manager it was initialised with.
 */
namespace Words.UI;

/// <summary>The wardrobe: the avatar and its shield above, the items of one section beneath, all rendered through one atlas.</summary>
public sealed partial class UIAvatarEditorPanel : UIPanel
{
    private const string CHARACTER_SLOT = "CharacterSlot";
    private const string SHIELD_SLOT = "ShieldSlot";

    private readonly RenderTextureManager m_RenderTextureManager = new();
    private AvatarEditorItemController m_AvatarEditorItemController = null!;
    private RawImage m_CharacterRTImage = null!;
    private RawImage m_ShieldRTImage = null!;
    private Spatial m_PlayerCharacterRoot = null!;
    private Spatial m_PlayerShieldRoot = null!;
    private ItemAnimationController m_PlayerShieldAnimController = null!;
    private Node m_OwnHeader = null!;
    private UIButton m_BackButton = null!;
    /// <summary>
    /// Null until the first frame, so a panel destroyed before then has no atlas to take down.
    /// </summary>
    private RenderTextureAtlas? m_RenderTextureAtlas;

    public Event OnClaimChanges { get; } = new();
    public Event OnAvatarUpdate { get; } = new();
    public Event OnCloseEditor { get; } = new();

    /// <summary>Used on the first frame.</summary>
    public Func<RenderTextureAtlas> AtlasTemplate { get; set; } = CreateAtlas;

    protected override void Wake()
    {
        // As a tab of the shop it lies on the shop's sky, beneath the shop's header.
        m_OwnHeader.SetActive(UIManager.Instance.GetPanel(PanelID.UIShopHubPanel) is null);
        this.Listen(m_BackButton.OnClick, Close);
        // Tied to the panel's closing rather than to the button, so the events are also raised
        // when something else closes the panel, as when the own header with its back button is
        // hidden.
        this.Listen(OnPanelClose, HandleCloseEditor);
    }

    /// <summary>
    /// The atlas must be complete before the controller gets it, because Initialize starts spawning
    /// cards with it straight away. A change of AtlasTemplate after this point has no effect.
    /// </summary>
    protected override void FirstFrame()
    {
        m_AvatarEditorItemController.Initialize(InitializeRenderTargetSetup());
        AdsManager.Instance.LoadRewardedAd();
    }

    protected override void OnDestroy()
    {
        m_RenderTextureAtlas?.UnInitialize();
        m_RenderTextureManager.UnInitialize();
        m_AvatarEditorItemController.UnInitialize();
    }

    private RenderTextureAtlas InitializeRenderTargetSetup()
    {
        m_RenderTextureAtlas = Scenes.Spawn(AtlasTemplate(), Node);
        // Comes before the previews, which ask the slots for their texture parts.
        m_RenderTextureAtlas.Initialize(m_RenderTextureManager);
        m_PlayerShieldAnimController.SetPivot();
        ShowPreview(CHARACTER_SLOT, m_PlayerCharacterRoot, m_CharacterRTImage);
        ShowPreview(SHIELD_SLOT, m_PlayerShieldRoot, m_ShieldRTImage);
        return m_RenderTextureAtlas;
    }

    /// <summary>
    /// An AtlasTemplate without the named slot costs that one preview: the error is logged and the
    /// rest of the panel is still set up.
    /// </summary>
    private void ShowPreview(string slotName, Spatial root, RawImage image)
    {
        if (m_RenderTextureAtlas?.GetSlot(slotName) is not { } slot)
        {
            Log.Error($"The avatar editor's atlas has no slot \"{slotName}\".");
            return;
        }
        slot.GetTexturePart().ApplyToRawImage(image);
        // Keeps the root's own rotation, such as the shield's tilt of (8, 0, -6) from Template.
        slot.AttachToSlot(root, resetRotation: false);
    }

    /// <summary>
    /// Listeners are told in this order, with OnCloseEditor last, whichever panel ID comes in.
    /// </summary>
    private void HandleCloseEditor(PanelID panelID)
    {
        OnClaimChanges.Invoke();
        OnAvatarUpdate.Invoke();
        OnCloseEditor.Invoke();
    }
}
