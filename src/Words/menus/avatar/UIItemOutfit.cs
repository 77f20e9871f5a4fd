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
    private EVisualState m_VisualState = EVisualState.Invalid;

    private enum EVisualState { Invalid = -1, Invisible, JustCameToFrustum, Visible }

    public Event<UIItemOutfit> OnOutfitItemSelected { get; } = new();

    public CharacterOutfitItemDefinition Data { get; private set; } = null!;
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
        Refresh();
        this.Listen(m_ItemMainButton.OnClick, HandleItemClicked);
        this.Listen(App.Inventory.OnCurrencyChanged, (_, _, _) => CheckAffordPayment());
        m_Viewport?.Scrolled += CheckIfElementsAreInView;
        CheckIfElementsAreInView();
    }

    public void UnInitialize()
    {
        m_Viewport?.Scrolled -= CheckIfElementsAreInView;
        m_Preview.Release();
    }

    /// <summary>Puts the item on, at no charge.</summary>
    public void SetSelected()
    {
        App.AvatarManager.EquipItem(Data);
        Refresh();
        OnOutfitItemSelected.Invoke(this);
    }

    /// <summary>Shows the item's present state.</summary>
    public void Refresh()
    {
        if (IsWorn)
            ShowCost("check", null);
        else if (Data.IsOwned)
            ShowCost(null, LocalizationManager.Instance.GetLocalizedText("item_outfit_item_use"));
        else if (Data.CostType == EAvatarItemCost.Gold)
            ShowCost("coin", Data.CostValue.ToString(CultureInfo.InvariantCulture));
        else
            ShowCost("video", $"{Data.AdsWatched}/{Data.AdsToWatch}");
        CheckAffordPayment();
        bool unknown = Data is { IsUnknown: true, IsOwned: false };
        m_ItemMainButton.SetVisualState(unknown ? EUIButtonState.Disabled : EUIButtonState.Selected);
        m_ItemMainButton.Face.Tone = IsWorn ? Palette.Accent : Palette.Card;
        m_Preview.Image.Enabled = m_ItemGlow.Enabled = !unknown;
        m_UnknownItemIcon.Enabled = unknown;
    }

    // The scroll that brought the card into view may have been the last one.
    protected override void EachFrame()
    {
        if (m_VisualState == EVisualState.JustCameToFrustum)
            CheckIfElementsAreInView();
    }

    protected override void OnDestroy() => UnInitialize();

    private void ShowCost(string? icon, string? text)
    {
        m_CostValueIcon.Node.SetActive(icon is not null);
        m_CostValueIcon.Sprite = icon is null ? null : Art.Icon(icon);
        m_CostValueLabel.Node.SetActive(text is not null);
        m_CostValueLabel.SetRawText(text ?? "");
    }

    private void CheckAffordPayment() =>
        m_CostValueLabel.Color = Data.CostType == EAvatarItemCost.Gold && !CanAfford ? Palette.Red : Palette.Text;

    private void CheckIfElementsAreInView()
    {
        var state = m_Viewport?.Node.WorldRect.Overlaps(Node.WorldRect) == false ? EVisualState.Invisible
            : m_VisualState == EVisualState.Invisible ? EVisualState.JustCameToFrustum
            : EVisualState.Visible;
        if (state == m_VisualState)
            return;
        m_VisualState = state;
        m_ItemMainButton.Node.SetActive(state == EVisualState.Visible);
        m_Preview.Release();
        if (state == EVisualState.Visible)
            m_Preview.Attach(m_RenderTextureAtlas.GetAvailableSlot());
    }
}
