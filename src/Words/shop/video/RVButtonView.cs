/*
 * Runs the path from a press to a single payout. A press disables the button, starts the spinner
 * and tries an ad; if none is ready, the end of the spin tries again or falls back to an
 * interstitial. AdShowSuccess is where the reward is raised, with m_RewardClaimed as the guard
 * against a second one. An optional countdown, driven by EachFrame, hides the offer if no press
 * comes in time.
 */
namespace Words.UI;

/// <summary>The watch-a-video button of every offer. It spins until an ad comes, and tells its owner once that the reward is due.</summary>
public partial class RVButtonView : Component
{
    /// <summary>
    /// Five loops of 3 seconds, the default RotateDuration, make a wait of 15 seconds. Each loop
    /// turns the icon three times, 3 * -360 degrees.
    /// </summary>
    private const int SPIN_LOOPS = 5;
    private const float DEGREES_PER_LOOP = -1080;

    private Image m_SpinnerIcon = null!;
    private Node m_PlayButtonTextRoot = null!;
    private UILabel? m_DisplayCountingDown;
    private Tween? m_SpinTween;
    private AdType m_AdType;
    /// <summary>
    /// m_RewardClaimed blocks a further payout and any action at the end of a spin. m_AdDisplayed
    /// records that an ad was started, so the end of the spin frees the button instead of looking
    /// for another ad.
    /// </summary>
    private bool m_ShowAlsoInterstitials, m_IsCountingDown, m_RewardClaimed, m_AdDisplayed, m_AdsLocked;
    private float m_DoubleRewardTimout = 6;
    private float m_CalculateCountingDown;
    private string m_LocalizedTextCountingDown = "";

    /// <summary>Pay the reward here.</summary>
    public Event OnRvShowSuccess { get; } = new();

    public Event OnStartRvCountingDown { get; } = new();
    public Event OnResetRvCountingDown { get; } = new();
    public Event OnStopRvCountingDown { get; } = new();
    public Event OnEndRvCountingDown { get; } = new();

    public UIButton Button => field ??= Node.Get<UIButton>()!;
    public Image VideoIcon { get; private set; } = null!;

    /// <summary>Seconds of each of the spin's five loops.</summary>
    public float RotateDuration { get; set; } = 3;

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>A locked button pays at once, without an ad.</summary>
    public void SetAdsLocked(bool locked) => m_AdsLocked = locked;

    /// <summary>
    /// Passing true lets the owner withhold the payout; a finished ad then still triggers the
    /// loading of the next one.
    /// </summary>
    public void SetRewardClaimed(bool active) => m_RewardClaimed = active;

    /// <summary>Makes a used button ready to pay again, for an offer that takes several videos.</summary>
    public void Rearm()
    {
        // The old spin must go before the flags are cleared. Its end would otherwise look like a
        // wait without an ad, and start or pay one unasked.
        ClearSpinTween();
        m_RewardClaimed = m_AdDisplayed = false;
        ShowReady();
    }

    public void ClearSpinTween() => m_SpinTween?.Kill();

    public void InitiationCoutinDownRv() => m_CalculateCountingDown = m_DoubleRewardTimout;

    public void StartCoutingDownRv()
    {
        m_IsCountingDown = true;
        InitiationCoutinDownRv();
        OnStartRvCountingDown.Invoke();
    }

    public void StopCoutingDownRv()
    {
        // Stopping keeps the seconds left, whereas ResetCoutingDownRv also refills them.
        // StartCoutingDownRv always begins from the full time.
        m_IsCountingDown = false;
        OnStopRvCountingDown.Invoke();
    }

    public void ResetCoutingDownRv()
    {
        m_IsCountingDown = false;
        InitiationCoutinDownRv();
        OnResetRvCountingDown.Invoke();
    }

    public virtual void AdShowSuccess()
    {
        if (!m_RewardClaimed)
        {
            // The flag is set before the event, so a listener that calls Rearm leaves the button
            // armed. Set afterwards, it would undo the Rearm.
            m_RewardClaimed = true;
            OnRvShowSuccess.Invoke();
        }
        if (m_AdType == AdType.Rv)
            Ads.LoadRewardedAd();
        else
            Ads.LoadInterstitalAd();
    }

    protected override void Wake()
    {
        m_LocalizedTextCountingDown = LocalizationManager.Instance.GetLocalizedText("rewards_panel_watch_ad_expire");
        // A press ends the countdown, so the offer cannot expire and hide itself while the ad is
        // awaited or playing.
        this.Listen(Button.OnClick, StopCoutingDownRv);
        this.Listen(Button.OnClick, HandleWatchAdPressed);
        this.Listen(OnEndRvCountingDown, HandleEndCountingDownRv);
        InitiationCoutinDownRv();
        m_DoubleRewardTimout = Ads.RemoteConfig.DoubleRewardTimout;
    }

    // The end of a spin may start an ad or pay, which an offer that has left the screen must not do.
    protected override void OnDisable() => m_SpinTween?.Pause();

    protected override void OnEnable() => m_SpinTween?.Play();

    protected override void EachFrame()
    {
        if (!m_IsCountingDown)
            return;
        // The cast drops the fraction, so 5.9 seconds read as 5 and the last second reads as 0.
        m_DisplayCountingDown?.SetRawText(string.Format(m_LocalizedTextCountingDown, (int)m_CalculateCountingDown));
        m_CalculateCountingDown -= Time.Delta;
        if (m_CalculateCountingDown > 0)
            return;
        // The reset comes before the end event. It stops the counting, so the end is raised once,
        // and a listener that starts a new countdown is not overruled.
        ResetCoutingDownRv();
        OnEndRvCountingDown.Invoke();
    }

    private void HandleEndCountingDownRv()
    {
        m_DisplayCountingDown?.Node.SetActive(false);
        Node.SetActive(false);
    }

    private void HandleWatchAdPressed()
    {
        Button.Interactable = false;
        m_DisplayCountingDown?.Node.SetActive(false);
        // A locked button skips both spinner and ad, and the payout follows within the same click.
        if (m_AdsLocked)
        {
            AdShowSuccess();
            return;
        }
        // The spin doubles as the retry timer, so it starts before it is known whether an ad is
        // ready.
        InitSpinning();
        m_AdType = Ads.GetRandomAdType();
        if (m_AdType == AdType.Interstitial && m_ShowAlsoInterstitials)
            TryInterstitial();
        else
            TryRewardedAd();
    }

    private void TryRewardedAd()
    {
        // Returning without an ad leaves the spin running, and HandleSpinningCompleted takes over
        // from there.
        if (!Ads.CanShowRewardedAds())
            return;
        m_AdDisplayed = true;
        // Only a completed ad reaches AdShowSuccess. After a failed or skipped one the button
        // comes back when the spin ends, since m_AdDisplayed is set.
        AdPopups.Watch(AdShowSuccess);
    }

    private void TryInterstitial()
    {
        Ads.SetInterstitialState(InterstitialState.ShowInterstitial);
        if (!Ads.IsInterstitialAdReady())
            return;
        m_AdDisplayed = true;
        PayForInterstitial();
    }

    private void PayForInterstitial()
    {
        Ads.SetInterstitialState(InterstitialState.ShowInterstitial);
        Ads.ShowInterstitialAd();
        // No result of the interstitial is awaited here, so the reward is paid right after the
        // call that shows it.
        AdShowSuccess();
    }

    private void InitSpinning()
    {
        ShowSpinner(true);
        ClearSpinTween();
        // Incremental loops each go on from the last angle, so the icon does not jump back, and
        // OnComplete runs once after all five.
        m_SpinTween = m_SpinnerIcon.TweenRotation(m_SpinnerIcon.Node.Rotation + DEGREES_PER_LOOP, RotateDuration)
            .Eased(Ease.Linear).Loops(SPIN_LOOPS, LoopType.Incremental).OnComplete(HandleSpinningCompleted);
    }

    private void HandleSpinningCompleted()
    {
        // After a payout nothing more happens here, and the button stays disabled until Rearm.
        // Without one, a started ad frees the button, a rewarded ad that has become ready repeats
        // the whole press with a new spin, and otherwise an interstitial pays.
        if (m_RewardClaimed)
            return;
        if (m_AdDisplayed)
            ShowReady();
        else if (Ads.CanShowRewardedAds())
            HandleWatchAdPressed();
        else
            PayForInterstitial();
    }

    private void ShowReady()
    {
        Button.Interactable = true;
        ShowSpinner(false);
    }

    private void ShowSpinner(bool spinning)
    {
        m_SpinnerIcon.Node.SetActive(spinning);
        m_PlayButtonTextRoot.SetActive(!spinning);
    }
}
