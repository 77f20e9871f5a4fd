/*
 * Offers one outfit item for gold or for a rewarded video. Initialize must be called with the item
 * and an atlas that has a free slot; it sets up the cost, the button and the preview. A press on
 * buy takes the path for the item's cost type, and both paths meet in PaymentSuccessful, which
 * equips the item, logs the purchase and dismisses the popup.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>Offers the item that belongs with the one just bought. One video pays for it, however many it usually takes.</summary>
public sealed partial class UIMatchingItemPopup : UIBasePopup
{
    /// <summary>
    /// Null until Initialize; a press on buy before that matches neither cost type and does
    /// nothing.
    /// </summary>
    private CharacterOutfitItemDefinition? m_Data;
    private ItemPreview m_Preview = null!;
    private Image m_NoPreviewIcon = null!;
    private UIButton m_BuyButton = null!;
    private UIButton m_DeclineButton = null!;
    private Stack m_PriceRoot = null!;
    private UILabel m_PriceLabel = null!;
    private Image m_AdIcon = null!;

    private static WordsApp App => WordsApp.Instance;

    public void Initialize(CharacterOutfitItemDefinition item, RenderTextureAtlas atlas)
    {
        m_Data = item;
        m_AdIcon.Node.SetActive(item.CostType == EAvatarItemCost.Advertisement);
        m_PriceRoot.Node.SetActive(item.CostType == EAvatarItemCost.Gold);
        m_PriceLabel.SetRawText(item.CostValue.ToString(CultureInfo.InvariantCulture));
        m_BuyButton.Label.SetLocalizationKey(item.CostType == EAvatarItemCost.Gold ? "buy" : "item_outfit_watch_ad");
        // Only a gold price can disable the button; a video needs no balance.
        m_BuyButton.Interactable = item.CostType != EAvatarItemCost.Gold || CanAfford(item);
        m_Preview.SetMesh(item.Mesh);
        m_Preview.Attach(atlas.GetAvailableSlot());
        // Read after the mesh and slot are set, as the icon stands in only if the preview still
        // has no texture.
        m_NoPreviewIcon.Enabled = m_Preview.Image.Texture is null;
    }

    protected override void Wake()
    {
        base.Wake();
        this.Listen(m_BuyButton.OnClick, HandleBuyButtonPressed);
        this.Listen(m_DeclineButton.OnClick, Dismiss);
    }

    private static bool CanAfford(CharacterOutfitItemDefinition item) => App.Inventory.CanAfford(ECurrencyType.Gold, item.CostValue);

    private void HandleBuyButtonPressed()
    {
        if (m_Data is { CostType: EAvatarItemCost.Advertisement } item)
        {
            // The item is captured here, so the reward goes to the one the video was started for.
            // HandleVideoWatched runs only if SettleAndLog calls it for the result.
            AdsManager.Instance.ShowRewardedAd(result => AdPopups.SettleAndLog(result, () => HandleVideoWatched(item)));
        }
        else if (m_Data is { CostType: EAvatarItemCost.Gold } && CanAfford(m_Data))
        {
            // The balance is checked again at the press, since it may have changed after
            // Initialize enabled the button.
            App.Inventory.ConsumeCurrency(ECurrencyType.Gold, m_Data.CostValue);
            PaymentSuccessful(m_Data);
        }
    }

    private void HandleVideoWatched(CharacterOutfitItemDefinition item)
    {
        App.Analytics.LogAvatarPartRVClaim();
        PaymentSuccessful(item);
    }

    private void PaymentSuccessful(CharacterOutfitItemDefinition item)
    {
        App.AvatarManager.EquipItem(item);
        // Sets the count to its full target in one go: an item that asks for 3 videos is recorded
        // with 3 after a single one. Gold purchases pass here as well.
        item.SetRvWatched(item.AdsToWatch);
        App.Analytics.LogAvatarPartBuy(item.BodyPartSection, item.Id);
        Dismiss();
    }
}
