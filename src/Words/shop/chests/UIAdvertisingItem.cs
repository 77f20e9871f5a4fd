/*
 * Shows one rung of the video ladder and pays it out. Either button starts a video, whose callback
 * RealizeReward grants the reward and then signals the panel, which advances the saved index and
 * calls SetStatusRewardButton on its steps. The ad-free step also runs a countdown in its label
 * while an ad-free period lasts, and asks the panel to reload when it ends.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>One step of the ladder: gold or an ad-free period for one video.</summary>
public sealed class UIAdvertisingItem(UIAdvertisingPanel panel, AdRewardItem reward) : Component
{
    public const string CASE_NO_AD_ITEM = "case_no_ad_item";

    private readonly NoAdsTimerUtils m_NoAdsTimerUtils = new();
    private UIButton m_RewardButton = null!;
    private UIButton m_ClaimButton = null!;
    private UILabel m_RewardLabel = null!;
    private Image m_ClaimedMark = null!;
    private Image m_LockedMark = null!;
    private Routine? m_CountingAds;

    private bool IsAdFreeStep => reward.KindAdvertisingReward == KindAdvertisingReward.DisableAdd;

    /// <summary>The ad-free step waits while any ad-free period runs, whoever started it.</summary>
    private bool IsWaiting => IsAdFreeStep && !AdsManager.Instance.GetNoAdsForcedStatus();

    /// <param name="index">Its place on the ladder: higher steps show more coins.</param>
    public static UIAdvertisingItem Create(UIAdvertisingPanel panel, AdRewardItem reward, int index) =>
        new UIAdvertisingItem(panel, reward).Set(step => step.Template(index));

    /// <summary>
    /// The panel passes interactable for the current step and claimed for earlier ones. If the
    /// ad-free step is current while a period runs, interactable turns from true to false and
    /// claimed is false, so it shows the lock. A claimed step shows the tick instead.
    /// </summary>
    public void SetStatusRewardButton(bool interactable, bool claimed = false)
    {
        interactable &= !IsWaiting;
        // One assignment drives both, so the claim button is visible exactly when the whole row
        // can be pressed.
        m_ClaimButton.Node.SetActive(m_RewardButton.Interactable = interactable);
        m_RewardButton.Face.Tone = interactable ? Palette.Accent : Palette.Quiet;
        m_ClaimedMark.Node.SetActive(claimed);
        m_LockedMark.Node.SetActive(!interactable && !claimed);
    }

    protected override void Wake()
    {
        this.Listen(m_RewardButton.OnClick, HandleReward);
        this.Listen(m_ClaimButton.OnClick, HandleReward);
        // A period can start elsewhere, so the step listens for it instead of relying on its own
        // claim.
        this.Listen(AdsManager.Instance.OnStartTimeNoAdsForced, StartCountingAds);
        SetProperties();
    }

    protected override void OnEnable() => StartCountingAds();

    /// <summary>
    /// The reward is handed over as a callback, not granted on the press.
    /// </summary>
    private void HandleReward() => AdPopups.WatchQuietly(RealizeReward);

    private void RealizeReward()
    {
        if (IsAdFreeStep)
            AdsManager.Instance.SetTimeNoAdsForced(AdvertisingPanelProperties.TimeAddNoAdsStatus);
        else
            WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, reward.GoldCurrency);
        // The index has to advance before the reload reads it. Claiming step 0 saves 1, so the
        // reload ticks step 0 and opens step 1. The box comes last and starts its cooldown unless
        // one still has time left.
        panel.UpdateIndexItems.Invoke();
        panel.ReloadItems.Invoke();
        panel.Box?.InitialShowCountDownBox.Invoke();
    }

    /// <summary>
    /// Also restores the ad-free label after the countdown has overwritten it.
    /// </summary>
    private void SetProperties()
    {
        if (IsAdFreeStep)
            m_RewardLabel.SetLocalizationKey(CASE_NO_AD_ITEM);
        else
            m_RewardLabel.SetRawText(reward.GoldCurrency.ToString(CultureInfo.InvariantCulture));
    }

    private void StartCountingAds()
    {
        // Called on enable and at each start of a period, so the old routine is ended first to
        // keep a single writer on the label.
        this.KillCoroutine(ref m_CountingAds);
        if (IsWaiting)
            m_CountingAds = StartRoutine(CountingAds());
    }

    private IEnumerable<Wait> CountingAds()
    {
        while (IsWaiting)
        {
            // The end is loaded on each pass, so a period extended meanwhile shows its new time.
            var end = m_NoAdsTimerUtils.LoadLocalTime(AdsManager.NoAdsStatusDateTime);
            m_RewardLabel.SetRawText(m_NoAdsTimerUtils.FormatCountingDown(m_NoAdsTimerUtils.GetTimeRewardCalculate(end)));
            yield return Wait.Seconds(1);
        }
        SetProperties();
        // The step was locked while waiting, so the panel has to set the states again.
        panel.ReloadItems.Invoke();
    }

    /// <summary>
    /// Name, icon and entrance delay follow from the index: 0 gives Step1, coins_2 and 0.1, while 3
    /// gives Step4, coins_5 and 0.1 + 0.18 = 0.28. The ad-free step uses its own icon. Each coin
    /// step therefore needs a matching coins icon.
    /// </summary>
    private void Template(int index) => this.Sized(840, 160).Holding(
        m_RewardButton = Kit.Card($"Step{index + 1}", 840, 160, Palette.Quiet,
            Kit.Icon(IsAdFreeStep ? "no_ads" : $"coins_{index + 2}", 124).Left(26),
            m_RewardLabel = (IsAdFreeStep ? Kit.Text() : Kit.Text(size: TextSize.HEADING, color: Palette.Gold))
                .AlignLeft().Sized(290, 130).Left(176),
            m_ClaimedMark = Kit.Icon("check", 88).Right(56).PopsIn(),
            m_LockedMark = Kit.Glyph("lock", 72, Palette.Muted).Right(64),
            m_ClaimButton = Kit.Button("ClaimStep", "calendar_reward_claim_button", Palette.Go, 340, 100, "video")
                .At(0, 6).Right(26).PopsIn())
        .Set(button => button.Face.DimsWhenOff = false)
        .PopsIn(0.1f + 0.06f * index));
}
