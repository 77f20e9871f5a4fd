/*
 * Wake connects the buttons and the wheel's events to their handlers. Both spin buttons lead to
 * Spin, one directly and one through the ad's result; it fills m_Prizes and sets the wheel
 * turning. When the wheel reports its stop, ClaimReward only celebrates and starts the timer that
 * closes the panel. Payment hangs on m_Prizes alone: the close button, the timer, Close and app
 * quit all reach GrantPrizes, which empties it, so the first one pays and the later ones find
 * nothing.
 */
namespace Words.UI;

/// <summary>
/// One spin of the wheel of fortune. A free spin wins the inner slot where the wheel stops, a spin after a video the outer one as well.
/// The prize is rolled before the wheel starts and is the player's from then on, however the panel ends.
/// </summary>
public sealed partial class SpinningWheelPanel : UIPanel
{
    /// <summary>
    /// The spinner rounds its turn count, so 2 is reached at about 540 degrees; the easing then
    /// ends at 1080 degrees plus the prize's angle.
    /// </summary>
    private const int LOOPS_TILL_STOP = 2;
    private const float PULSE_SIZE_INCREASE = 1.4f;
    private const float PULSE_DURATION = 0.3f;
    private const float PULSE_DELAY = 0.2f;
    /// <summary>
    /// Seconds counted from OnWheelStopped, which comes at 92% of the wheel's 7-second easing, so
    /// the last half second of it falls within this wait.
    /// </summary>
    private const float COLLECT_WAIT = 3;
    private const string TICK_AUDIO_KEY = "WheelTick";

    private readonly WheelOfFortuneRings m_Rings = WheelOfFortuneRings.Shipped;
    private UIButton m_ClaimStandardRewardButton = null!;
    private UIButton m_ClaimBonusRewardButton = null!;
    private UIButton m_CloseButton = null!;
    private WheelOfFortuneSpinner m_Spinner = null!;
    private Image[] m_StandardWheelRewardsImages = [];
    private Image[] m_BonusWheelRewardsImages = [];
    private Image m_BonusBackgroundShadow = null!;
    private Image m_BonusIndicatorImage = null!;
    private Node m_Cheering = null!;
    private Node m_Confetti = null!;
    private bool m_WatchedAD;
    /// <summary>
    /// Indexes both rings and both icon arrays, so slots of the two rings must stay paired by
    /// position.
    /// </summary>
    private int m_WonIndex;

    /// <summary>The slots that are won and not paid yet.</summary>
    private WheelOfFortuneReward[] m_Prizes = [];

    public override void Close()
    {
        ApplyReward();
        base.Close();
    }

    protected override void Wake()
    {
        this.Listen(m_ClaimStandardRewardButton.OnClick, ClaimStandardReward);
        this.Listen(m_ClaimBonusRewardButton.OnClick, ClaimBonusReward);
        this.Listen(m_CloseButton.OnClick, HandleClosePressed);
        this.Listen(m_Spinner.OnWheelStopped, ClaimReward);
        this.Listen(m_Spinner.OnSlotPassed, HandleSlotPassed);
    }

    protected override void OnAppQuit()
    {
        // Pays without opening a reward panel, and saves only if something was still owed.
        if (GrantPrizes().Length > 0)
            WordsApp.Instance.Inventory.SaveLocal();
    }

    private static void CountSpin(bool withVideo)
    {
        WordsApp.Instance.PlayerProfile.PlayerStatistics.AddToStatistic(EPlayerStatisticType.SpinWheel, 1);
        WheelOfFortuneUtils.IsAdWatched = withVideo;
    }

    private static bool IsAdFree(WheelOfFortuneReward slot) => slot.Type == WheelOfFortuneRewardType.NoAds;

    private static string Describe(WheelOfFortuneReward slot) => IsAdFree(slot) ? $"{slot.Amount} min!" : slot.Amount;

    private static void StartPulseTween(Image icon) =>
        icon.TweenScale(PULSE_SIZE_INCREASE, PULSE_DURATION).Delay(PULSE_DELAY).Loops(Tween.FOREVER, LoopType.Yoyo);

    private void ClaimStandardReward()
    {
        CountSpin(withVideo: false);
        Spin();
    }

    private void ClaimBonusReward()
    {
        CountSpin(withVideo: true);
        AdsManager.Instance.ShowRewardedAd(HandleAdShowedResult);
    }

    private void HandleAdShowedResult(AdResult result)
    {
        // Any result but Completed still spins, for the inner prize alone.
        m_WatchedAD = result == AdResult.Completed;
        Spin();
        // The panel may have closed during the ad, when there were no prizes to pay yet. No later
        // close would pay the ones just rolled, so it's done here.
        if (!this.IsAlive())
            ApplyReward();
    }

    private void Spin()
    {
        // The outer ring alone decides the roll, for free spins too; the inner prize is whatever
        // shares its index.
        var bonus = WheelOfFortuneUtils.GetReward(Rng.Range(0, WheelOfFortuneUtils.GetMaxRollValue(m_Rings.Bonus)), m_Rings.Bonus);
        m_WonIndex = WheelOfFortuneUtils.GetIndexByReward(bonus, m_Rings.Bonus);
        m_Prizes = m_WatchedAD ? [m_Rings.Standard[m_WonIndex], m_Rings.Bonus[m_WonIndex]] : [m_Rings.Standard[m_WonIndex]];
        m_Spinner.Twist(LOOPS_TILL_STOP, (int)WheelOfFortuneUtils.GetAngleByReward(m_Rings.Bonus, bonus));
        m_BonusBackgroundShadow.Node.SetActive(!m_WatchedAD);
        m_BonusIndicatorImage.Node.SetActive(m_WatchedAD);
        m_ClaimStandardRewardButton.Hide();
        m_ClaimBonusRewardButton.Hide();
        m_Cheering.SetActive(true);
    }

    private void HandleSlotPassed()
    {
        AudioManager.Instance.PlaySound(TICK_AUDIO_KEY);
        // Knocks the pointer aside and lets it swing back; each new border restarts it from -16
        // degrees.
        m_BonusIndicatorImage.Rotated(-16).TweenRotation(0, 0.12f);
    }

    private void ClaimReward(float speed)
    {
        if (m_WatchedAD)
            StartPulseTween(m_BonusWheelRewardsImages[m_WonIndex]);
        StartPulseTween(m_StandardWheelRewardsImages[m_WonIndex]);
        m_Confetti.SetActive(true);
        After(COLLECT_WAIT, HandleClosePressed);
    }

    private void HandleClosePressed()
    {
        // Non-interactable means that closing has begun, so the timer does nothing after an early
        // press of the close button, and the other way round.
        if (!CanvasGroup.Interactable)
            return;
        CanvasGroup.Interactable = false;
        ApplyReward();
        FadeOut(Close);
    }

    private WheelOfFortuneReward[] GrantPrizes()
    {
        // The field is emptied before any slot is paid, so a repeated call gets an empty array and
        // can't pay twice.
        var prizes = m_Prizes;
        m_Prizes = [];
        foreach (var slot in prizes)
            slot.Initialize();
        return prizes;
    }

    // An ad-free period takes the headline. The queue holds the reward panel back until the wheel has closed.
    private void ApplyReward()
    {
        // The sort is stable: with no ad-free slot the inner prize stays the headline, while an
        // outer ad-free slot moves ahead of it. With nothing left to pay, no panel is made.
        if (GrantPrizes().OrderByDescending(IsAdFree).ToArray() is not [var headline, .. var others])
            return;
        var panel = UIManager.Instance.CreatePanel<UIGoldRewardPanel>(PanelID.GoldRewardPanel);
        panel.InitializeButtons(enableDoubleReward: false, PanelID.SpinningWheel);
        panel.SetChangeValueRewardEarned(Describe(headline));
        panel.SetStandardRewardIcon(headline.RewardIcon);
        if (others is not [var second])
            return;
        panel.SetBonusText("+ {0}", Describe(second));
        panel.SetBonusRewardIcon(second.RewardIcon);
    }
}
