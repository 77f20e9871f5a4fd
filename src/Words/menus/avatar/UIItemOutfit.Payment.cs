/*
 * Routes a click on the card to payment or to wearing, by cost type. Gold is spent at once; a
 * video either plays or waits behind a loading popup, whose closing resumes in
 * HandleLoadingRvPopupClosed. Both routes end in PaymentSuccessful, which hands over the item and
 * puts it on.
 */
namespace Words.UI;

public sealed partial class UIItemOutfit
{
    private static AdsManager Ads => AdsManager.Instance;

    private void HandleItemClicked()
    {
        if (EAvatarItemCost == EAvatarItemCost.Advertisement)
            HandlePaymentAd();
        else if (EAvatarItemCost == EAvatarItemCost.Gold)
            PaymentGold();
        else if (!IsWorn)
            SetSelected();
    }

    private void PaymentGold()
    {
        if (!CanAfford)
            return;
        App.Inventory.ConsumeCurrency(ECurrencyType.Gold, Data.CostValue);
        PaymentSuccessful();
    }

    /// <summary>
    /// While the loading popup exists a further click does nothing, so neither a second popup nor a
    /// second close listener is added.
    /// </summary>
    private void HandlePaymentAd()
    {
        if (Ads.CanShowRewardedAds())
            ShowVideo();
        else if (UIManager.Instance.GetPanel(PanelID.LoadingRvPopup) is null)
            this.Listen(UIManager.Instance.CreatePanel(PanelID.LoadingRvPopup).OnPanelClose, HandleLoadingRvPopupClosed);
    }

    // A player who has waited in vain is not punished for it: the video counts as watched.
    private void HandleLoadingRvPopupClosed(PanelID panel)
    {
        if (Ads.CanShowRewardedAds())
        {
            ShowVideo();
            return;
        }
        Ads.SetInterstitialState(InterstitialState.ShowInterstitial);
        Ads.ShowInterstitialAd();
        PaymentSuccessful();
    }

    private void ShowVideo() => Ads.ShowRewardedAd(result => AdPopups.SettleAndLog(result, PaymentSuccessful));

    /// <summary>
    /// For a video item each call counts one video and rewrites the count on the card. If that
    /// leaves 2 of 3 watched it stops there; at 3 of 3 it goes on to grant the item.
    /// </summary>
    private void PaymentSuccessful()
    {
        if (Data.IsOwned)
            return;
        if (EAvatarItemCost == EAvatarItemCost.Advertisement)
        {
            Data.SetRvWatched();
            SetItemCost();
            if (Data.AdsWatched < Data.AdsToWatch)
                return;
        }
        App.AvatarManager.OwnItem(Data);
        App.AvatarManager.EquipItem(Data);
        CheckMatchingItemAvailability();
        App.Analytics.LogAvatarPartBuy(Data.BodyPartSection, Data.Id);
        App.RateAppController.ShowRatePanel();
    }

    /// <summary>
    /// No popup opens when there is no matching item or it is already owned.
    /// </summary>
    private void CheckMatchingItemAvailability()
    {
        if (Data.MatchingItem is { IsOwned: false } matching)
            UIManager.Instance.CreatePanel<UIMatchingItemPopup>(PanelID.MatchingItemPanel).Initialize(matching, m_RenderTextureAtlas);
    }
}
