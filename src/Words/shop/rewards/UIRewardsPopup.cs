/*
 * Offers a reward that can be doubled, and pays it on closing. Initialize takes the texts and the
 * reward, and EachFrame decides whether the video button can be pressed. A press shows an ad if
 * one is ready, and after a short delay ShowDoubled replaces m_Reward with twice the amount. The
 * claim and close buttons both end in HandleClose, which pays whatever m_Reward holds by then.
 */
namespace Words.UI;

/// <summary>A returning player's reward, which an ad doubles. Closing it pays just as claiming does.</summary>
public sealed partial class UIRewardsPopup : UIBasePopup
{
    private const string CURRENCY_FORMAT = "{0} x";
    private const float REWARD_ACQUIRE_DELAY = 0.5f;
    private const float AD_WAITING_TIMEOUT = 5;

    private UILabel m_Title = null!;
    private UILabel m_SubTitle = null!;
    private UILabel m_Description = null!;
    private UILabel m_WatchAdDescription = null!;
    private UINumberLabel m_RewardCurrencyAmountLabel = null!;
    private Image m_CurrencyIcon = null!;
    private UIButton m_ClaimRewardButton = null!;
    private UIButton m_CloseButton = null!;
    private UIButton m_WatchAdButton = null!;
    private Currency? m_Reward;
    private bool m_WasRewardDoubled, m_IsClosing;
    private float m_AdWaitingTimer = AD_WAITING_TIMEOUT;

    private static WordsApp App => WordsApp.Instance;
    private static AdsManager Ads => AdsManager.Instance;

    public void Initialize(RewardPopupData data)
    {
        m_WatchAdDescription.Node.SetActive(data.WatchAdDescriptionEnabled);
        Initialize(data.TitleRaw ?? "", data.SubTitleRaw ?? "", data.DescriptionRaw ?? "", data.RewardDefinition);
    }

    public void Initialize(string title, string subTitle, string description, CurrencyRewardDefinition? definition)
    {
        m_Title.SetRawText(title);
        m_SubTitle.SetRawText(subTitle);
        m_Description.SetRawText(description);
        // After doubling, a further call may change the texts but must not put the single reward
        // back.
        if (m_WasRewardDoubled)
            return;
        // Without a definition m_Reward becomes null, and HandleClose then pays nothing.
        if ((m_Reward = definition?.Currency) is not null)
        {
            m_CurrencyIcon.Sprite = CurrencyIconsRegistry.Shipped.GetIcon(m_Reward.CurrencyType, 0);
            m_RewardCurrencyAmountLabel.ChangeValue(0, m_Reward.Amount);
        }
        m_AdWaitingTimer = AD_WAITING_TIMEOUT;
        UpdateWatchButton();
        App.Analytics.LogRewardedAdPanelEntered("default");
    }

    protected override void Wake()
    {
        base.Wake();
        this.Listen(m_ClaimRewardButton.OnClick, HandleClose);
        this.Listen(m_CloseButton.OnClick, HandleClose);
        this.Listen(m_WatchAdButton.OnClick, HandleDoubleReward);
    }

    protected override void EachFrame()
    {
        m_AdWaitingTimer -= Time.Delta;
        UpdateWatchButton();
    }

    private void UpdateWatchButton()
    {
        if (!m_WasRewardDoubled)
            Ads.LoadInterstitalAd();
        // The button opens when an ad is ready or the 5 seconds have run out, so a player without
        // an ad is not kept waiting.
        m_WatchAdButton.Interactable = !m_WasRewardDoubled && (Ads.IsInterstitialAdReady() || m_AdWaitingTimer <= 0);
        m_WatchAdButton.SetVisualState(m_WatchAdButton.Interactable ? EUIButtonState.Idle : EUIButtonState.Disabled);
    }

    private void HandleDoubleReward()
    {
        App.Analytics.LogPlayerDoubledReturnReward(m_Reward?.Amount ?? 0);
        // Set at once, since UpdateWatchButton runs every frame and would otherwise switch the
        // button on again.
        m_WasRewardDoubled = true;
        // Closing is blocked as well: before ShowDoubled has run, HandleClose would still pay the
        // single amount.
        m_CloseButton.Interactable = m_WatchAdButton.Interactable = false;
        if (Ads.IsInterstitialAdReady())
            Ads.ShowInterstitialAd();
        Tween.Call(this, REWARD_ACQUIRE_DELAY, ShowDoubled);
    }

    private void ShowDoubled()
    {
        if (m_Reward is { } single)
        {
            // Makes a new Currency and leaves the one from the definition unchanged. An amount of
            // 50 counts up from 50 to 100.
            m_Reward = new Currency(single.CurrencyType, single.Amount * 2);
            m_RewardCurrencyAmountLabel.ChangeValue(single.Amount, m_Reward.Amount);
        }
        m_ClaimRewardButton.Show();
        m_WatchAdButton.Hide();
        m_WatchAdDescription.Hidden();
    }

    private void HandleClose()
    {
        // Two buttons lead here, and a second press while the popup closes must not pay again.
        if (m_IsClosing)
            return;
        m_IsClosing = true;
        Dismiss();
        if (m_Reward is null)
            return;
        App.Analytics.LogPlayerCollectedReturnReward(m_Reward.Amount);
        App.Inventory.AddCurrency(m_Reward);
    }
}
