/*
 * Shows one outfit item and keeps its look in step with whether it is worn, owned or affordable.
 * Initialize must run once, after the card is placed under its list, since it looks upwards for
 * the scroll view. SetupView redraws price, mystery state and background from Data and the
 * managers, and runs again when the selection changes. Separately, each scroll tests whether the
 * card overlaps the viewport, and UpdateVisualState takes or releases the atlas slot to match.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>The card of one outfit item: worn, owned, or to be had for gold or videos. It holds an atlas slot only while in view.</summary>
public sealed partial class UIItemOutfit : Component
{
    private UIButton m_ItemMainButton = null!;
    private ItemPreview m_Preview = null!;
    private Image m_ItemGlow = null!;
    private Image m_UnknownItemIcon = null!;
    private Image m_LeftSideImage = null!;
    private Image m_RightSideImage = null!;
    private Image m_CostValueIcon = null!;
    private UILabel m_CostValueLabel = null!;
    private RenderTextureAtlas m_RenderTextureAtlas = null!;
    private ScrollView? m_Viewport;
    /// <summary>
    /// Invalid differs from the states a check can yield, so the first check is not skipped as
    /// unchanged.
    /// </summary>
    private EVisualState m_VisualState = EVisualState.Invalid;

    private enum EVisualState { Invalid = -1, Invisible, JustCameToFrustum, Visible }

    public Event<UIItemOutfit> OnOutfitItemSelected { get; } = new();

    public CharacterOutfitItemDefinition Data { get; private set; } = null!;
    public EAvatarItemCost EAvatarItemCost => Data.CostType;
    public ItemAnimationController AnimationController => m_Preview.AnimationController;

    private static WordsApp App => WordsApp.Instance;
    private bool IsWorn => App.AvatarManager.IsItemEquipped(Data);
    private bool CanAfford => App.Inventory.CanAfford(ECurrencyType.Gold, Data.CostValue);

    public void Initialize(CharacterOutfitItemDefinition data, RenderTextureAtlas atlas)
    {
        (Data, m_RenderTextureAtlas, m_Viewport) = (data, atlas, Node.FindAbove<UIAvatarOutfitListController>()?.GetScrollRoot());
        m_ItemMainButton.Named($"Item{data.Id}");
        m_Preview.SetMesh(data.Mesh);
        m_LeftSideImage.Node.SetActive(data.Side == ESide.Left);
        m_RightSideImage.Node.SetActive(data.Side == ESide.Right);
        SetupView();
        this.Listen(m_ItemMainButton.OnClick, HandleItemClicked);
        this.Listen(App.Inventory.OnCurrencyChanged, (_, _, _) => CheckAffordPayment());
        m_Viewport?.Scrolled += CheckIfElementsAreInView;
        CheckIfElementsAreInView();
    }

    /// <summary>
    /// The scroll handler was added directly to the viewport, so it is removed by hand; otherwise
    /// scrolling would go on calling a destroyed card.
    /// </summary>
    public void UnInitialize()
    {
        m_Viewport?.Scrolled -= CheckIfElementsAreInView;
        m_Preview.Release();
    }

    /// <summary>Puts the item on, at no charge.</summary>
    public void SetSelected()
    {
        // Equip first: SetupView asks the avatar manager whether the item is worn.
        App.AvatarManager.EquipItem(Data);
        SetupView();
        OnOutfitItemSelected.Invoke(this);
    }

    /// <summary>An item that is not owned keeps its price.</summary>
    public void SetUnSelected() => SetupView();

    // The scroll that brought the card into view may have been the last one.
    protected override void EachFrame()
    {
        if (m_VisualState == EVisualState.JustCameToFrustum)
            CheckIfElementsAreInView();
    }

    protected override void OnDestroy() => UnInitialize();

    private void SetupView()
    {
        SetItemCost();
        SetUnknownButtonState();
        m_ItemMainButton.Face.Tone = IsWorn ? Palette.Accent : Palette.Card;
    }

    /// <summary>
    /// Ownership is tested before price, so a worn item shows a tick and an owned one the use text.
    /// Otherwise a gold item costing 500 shows a coin and 500, and a video item with 1 of 3 watched
    /// shows 1/3.
    /// </summary>
    private void SetItemCost()
    {
        if (IsWorn)
            ShowCost("check", null);
        else if (Data.IsOwned)
            ShowCost(null, LocalizationManager.Instance.GetLocalizedText("item_outfit_item_use"));
        else if (EAvatarItemCost == EAvatarItemCost.Gold)
            ShowCost("coin", Data.CostValue.ToString(CultureInfo.InvariantCulture));
        else
            ShowCost("video", $"{Data.AdsWatched}/{Data.AdsToWatch}");
        CheckAffordPayment();
    }

    private void SetUnknownButtonState()
    {
        bool unknown = Data is { IsUnknown: true, IsOwned: false };
        m_ItemMainButton.SetVisualState(unknown ? EUIButtonState.Disabled : EUIButtonState.Selected);
        m_Preview.Image.Enabled = m_ItemGlow.Enabled = !unknown;
        m_UnknownItemIcon.Enabled = unknown;
    }

    /// <summary>
    /// A null icon or text switches that half off, leaving the row to the other.
    /// </summary>
    private void ShowCost(string? icon, string? text)
    {
        m_CostValueIcon.Node.SetActive(icon is not null);
        m_CostValueIcon.Sprite = icon is null ? null : Art.Icon(icon);
        m_CostValueLabel.Node.SetActive(text is not null);
        m_CostValueLabel.SetRawText(text ?? "");
    }

    private void CheckAffordPayment() =>
        m_CostValueLabel.Color = Data.CostType == EAvatarItemCost.Gold && !CanAfford ? Palette.Red : Palette.Text;

    /// <summary>
    /// Without a viewport the comparison is null == false, which is false, so the card counts as
    /// visible.
    /// </summary>
    private void CheckIfElementsAreInView() =>
        UpdateVisualState(m_Viewport?.Node.WorldRect.Overlaps(Node.WorldRect) == false ? EVisualState.Invisible : EVisualState.Visible);

    /// <summary>
    /// A card scrolled into view first passes through JustCameToFrustum, still without a slot; the
    /// next check makes it Visible. If it has left again by then, it takes none. From Invalid it
    /// goes straight to Visible.
    /// </summary>
    private void UpdateVisualState(EVisualState state)
    {
        if (state == EVisualState.Visible && m_VisualState == EVisualState.Invisible)
            state = EVisualState.JustCameToFrustum;
        if (state == m_VisualState)
            return;
        m_VisualState = state;
        // Only the button is switched off; the card's own node stays active, so EachFrame can
        // finish the step.
        m_ItemMainButton.Node.SetActive(state == EVisualState.Visible);
        m_Preview.Release();
        if (state == EVisualState.Visible)
            m_Preview.Attach(m_RenderTextureAtlas.GetAvailableSlot());
    }
}
