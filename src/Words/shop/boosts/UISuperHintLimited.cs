namespace Words.UI;

/// <summary>A short-lived button that earns the super hint for a video. Its ring runs down by the frame.</summary>
public sealed class UISuperHintLimited : Component
{
    private const float VISIBILITY_DURATION = 20;
    private const float PROGRESS_PER_FRAME = 0.1f;

    private UIButton m_Button = null!;
    private Box m_ProgressImage = null!;
    private float m_ButtonProgress;

    public Event OnSuperhintEarned { get; } = new();

    public static UISuperHintLimited Create()
    {
        var hint = new UISuperHintLimited();
        hint.m_Button = Kit.Bare("SuperHint", 220, 220,
            Kit.Dial(220, Palette.Gold, out hint.m_ProgressImage),
            Kit.Icon("bulb", 120).With(new UIPulsable { PulseSizeIncrease = 1.15f, PulseDuration = 0.5f }),
            Kit.Icon("video", 88).Bottom(-8).Right(-12));
        return hint.Sized(220).Holding(hint.m_Button.PopsIn());
    }

    public void Initialize() => m_ButtonProgress = VISIBILITY_DURATION;

    protected override void Wake() => this.Listen(m_Button.OnClick, HandlePressed);

    protected override void EachFrame()
    {
        // Frames go on behind an ad, and the offer must not run out while its own video plays.
        if (Time.Scale == 0)
            return;
        if (m_ButtonProgress < 0)
            Node.Hidden().Destroy();
        m_ButtonProgress -= PROGRESS_PER_FRAME;
        m_ProgressImage.FillAmount = m_ButtonProgress / VISIBILITY_DURATION;
    }

    protected override void OnDestroy() => OnSuperhintEarned.RemoveAllListeners();

    private void HandlePressed()
    {
        if (AdsManager.Instance.CanShowRewardedAds())
            AdPopups.Watch(Earn);
    }

    private void Earn()
    {
        AdsManager.Instance.LoadRewardedAd();
        OnSuperhintEarned.Invoke();
        Node.Destroy();
    }
}
