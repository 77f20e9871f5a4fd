using System.Globalization;

namespace Words.UI;

/// <summary>
/// Announces a reward: a closed scroll shakes and opens, the amount counts up, and coins fly to the hub's counter.
/// The opener grants the reward itself; the panel pays only the second helping that a video earns.
/// </summary>
public abstract partial class UIRewardPanel : UIPanel
{
    public const int MAX_GOLD_VFX = 150;
    public const int MIN_GOLD_VFX = 1;
    public const string REWARD_OPEN_AUDIO_KEY = "Lvl_Complete";
    public const string REWARD_SHOW_AUDIO_KEY = "Scroll_Roll_Out";

    private const float SHAKE_DELAY = 0.5f;
    private const float SHAKE_DURATION = 1;
    private const float SHAKE_STRENGTH = 26;
    private const float PULSE_SCALE = 1.05f;
    private const float PULSE_DURATION = 0.45f;
    private const float PULSE_DELAY = 1;

    private Node m_MainPanel = null!;
    private Node m_PulseButtonObject = null!;
    private UINumberLabel m_RewardEarned = null!;
    private RVButtonView m_DoubleRewardButton = null!;
    private UIButton m_CloseButton = null!;
    private UIButton m_InvisibleCloseButton = null!;
    private string m_CurrencyToEarn = "";
    private string m_TargetPanelString = "";
    private bool m_RewardCollected;

    public Event OnMainPanelOpened { get; } = new();

    /// <summary>Raised once: with true after the doubling video, or with false when the player closes the panel without one.</summary>
    public Event<bool> OnAdWatched { get; } = new();

    protected Image ShakeableObject { get; private set; } = null!;
    protected Image RewardIcon { get; private set; } = null!;

    /// <summary>What the second helping is paid in.</summary>
    protected ECurrencyType CurrencyType { get; set; } = ECurrencyType.Gold;

    private int? Amount => int.TryParse(m_CurrencyToEarn, CultureInfo.InvariantCulture, out int amount) ? amount : null;

    /// <summary>Call it before the panel opens. A text that is no number is shown as it is, and cannot be doubled.</summary>
    public void SetChangeValueRewardEarned(string value) => m_CurrencyToEarn = value;

    /// <inheritdoc cref="SetChangeValueRewardEarned"/>
    public void SetRewardCurrencyValue(string value) => SetChangeValueRewardEarned(value);

    public void InitializeButtons(bool enableDoubleReward, PanelID sourcePanel)
    {
        m_TargetPanelString = sourcePanel.ToString();
        OfferDoubling(enableDoubleReward);
    }

    protected override void Wake()
    {
        this.Listen(m_CloseButton.OnClick, HandleClosePressed);
        this.Listen(m_InvisibleCloseButton.OnClick, HandleClosePressed);
        this.Listen(m_DoubleRewardButton.OnRvShowSuccess, HandleAdShowedSuccess);
        this.Listen(OnMainPanelOpened, StartPulse);
        this.Listen(m_RewardEarned.OnAnimationComplete, FlyCoins);
    }

    protected override void FirstFrame()
    {
        ShakeableObject.Shake(new Vector2(SHAKE_STRENGTH), SHAKE_DURATION).Delay(SHAKE_DELAY).OnComplete(OpenMainPanel);
        AudioManager.Instance.PlaySound(REWARD_SHOW_AUDIO_KEY);
    }

    /// <summary>Shows either the video button or the plain claim button.</summary>
    protected void OfferDoubling(bool offered)
    {
        m_PulseButtonObject.SetActive(offered);
        m_CloseButton.Node.SetActive(!offered);
    }

    protected virtual void HandleAdShowedSuccess()
    {
        if (Amount is not { } amount)
            return;
        m_RewardCollected = true;
        WordsApp.Instance.Analytics.LogDoubledRewardAdWatched(m_TargetPanelString);
        m_RewardEarned.ChangeValue(amount, 2 * (BigInteger)amount);
        WordsApp.Instance.Inventory.AddCurrency(CurrencyType, amount);
        OfferDoubling(false);
        OnAdWatched.Invoke(true);
    }

    private static SplineVFXType FlightFor(int amount) => amount switch
    {
        >= MAX_GOLD_VFX => SplineVFXType.ThreeStarCoin,
        >= MAX_GOLD_VFX / 2 => SplineVFXType.TwoStarCoin,
        _ => SplineVFXType.OneStarCoin,
    };

    private void OpenMainPanel()
    {
        m_MainPanel.SetActive(true);
        ShakeableObject.Node.SetActive(false);
        if (Amount is { } amount)
        {
            m_RewardEarned.ChangeValue(0, amount);
        }
        else
        {
            m_RewardEarned.SetTextDirect(m_CurrencyToEarn);
            OfferDoubling(false);
        }
        AudioManager.Instance.PlaySound(REWARD_OPEN_AUDIO_KEY);
        OnMainPanelOpened.Invoke();
    }

    private void StartPulse() =>
        m_PulseButtonObject.TweenScale(PULSE_SCALE, PULSE_DURATION).Delay(PULSE_DELAY).Loops(Tween.FOREVER, LoopType.Yoyo);

    private void FlyCoins()
    {
        var flights = UISplinePanel.For(this);
        var hub = UIManager.Instance.GetPanel<UIMainHubPanel>(PanelID.MainHub);
        var counter = hub?.GetUICurrencyViews().FirstOrDefault()?.GetCurrencyButton();
        if (counter is not null && CurrencyType == ECurrencyType.Gold && Amount is >= MIN_GOLD_VFX and int amount)
            flights.Fly(FlightFor(amount), RewardIcon.Node.WorldPosition, counter.Node.WorldPosition);
    }

    private void HandleClosePressed()
    {
        if (!m_RewardCollected)
            OnAdWatched.Invoke(false);
        if (TimeManagement.Get().IsPaused())
            TimeManagement.Get().SetPauseState(false);
        OnAdWatched.RemoveAllListeners();
        Close();
    }
}
