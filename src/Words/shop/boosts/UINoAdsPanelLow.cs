/*
 * Trades one rewarded video for a bundle of three rewards. A press on the buy button starts the
 * video if one can be shown, and HandleAdResult then fades the panel out and grants the bundle
 * only for a completed video. Either way a message popup follows, and the panel closes when that
 * is answered.
 */
namespace Words.UI;

/// <summary>The low tier's starter pack: ad-free minutes, gold and skip charges for one video. It is offered for one try.</summary>
public sealed partial class UINoAdsPanelLow : UIBasePopup
{
    public const string GOLD_BONUS_FORMAT = "+{0}";
    public const string FREE_SKIPS_FORMAT = "3x {0}";

    private const int GOLD_TO_ADD = 100;
    private const int FREE_SKIPS = 3;
    private const int AD_FREE_MINUTES = 10;

    private UIButton m_BuyButton = null!;
    private UIButton m_CloseButton = null!;
    private UIButton m_NoThanksButton = null!;

    private static WordsApp App => WordsApp.Instance;

    protected override void Wake()
    {
        base.Wake();
        this.Listen(m_BuyButton.OnClick, HandleBuyPressed);
        this.Listen(m_CloseButton.OnClick, HandleClosePressed);
        this.Listen(m_NoThanksButton.OnClick, HandleClosePressed);
        AdsManager.Instance.HideBannerAd();
    }

    /// <summary>
    /// Counts the pack as used in the player's statistics along with the rewards, so a failed video
    /// leaves that count alone.
    /// </summary>
    private static void Grant()
    {
        AdsManager.Instance.AddingTimeNoAdsForced(TimeSpan.FromMinutes(AD_FREE_MINUTES));
        App.Inventory.AddCurrency(ECurrencyType.Gold, GOLD_TO_ADD);
        App.GlobalGameplayCore.ChargeSystem.AddCharges(ETipType.SkipLevel, FREE_SKIPS);
        App.PlayerProfile.PlayerStatistics.AddToStatistic(EPlayerStatisticType.StarterPackUsed, 1);
    }

    private void HandleBuyPressed()
    {
        if (AdsManager.Instance.CanShowRewardedAds())
            AdsManager.Instance.ShowRewardedAd(HandleAdResult);
        // Logged for every press, even when no video can be shown and the panel stays as it is.
        App.Analytics.LogLowStarterPackBuyAttempt();
    }

    private void HandleAdResult(AdResult result)
    {
        // Blocks the buttons during the fade, and for good: a failed video ends the offer as well.
        CanvasGroup.Interactable = false;
        FadeOut();
        if (result != AdResult.Completed)
        {
            // The panel lives on, faded out, until the message is answered.
            UISimplePopup.Open(EPopupMode.Ok, "no_ads_popup_payment_failed_title", "no_ads_popup_payment_failed_desc", _ => Close());
            return;
        }
        Grant();
        UISimplePopup.Open(EPopupMode.Ok, "no_ads_popup_payment_succes_title", "no_ads_popup_payment_succes_desc", _ => Close());
    }

    private void HandleClosePressed()
    {
        App.Analytics.LogStarterPackLater();
        Dismiss();
    }
}
