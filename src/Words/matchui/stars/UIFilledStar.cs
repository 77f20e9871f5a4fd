namespace Words.UI;

/// <summary>One star of a result row: a dark socket that fills with gold.</summary>
public sealed class UIFilledStar : TweenOwner
{
    private const float FILL_TIME = 0.4f;

    private readonly Image m_StarFill = new(Art.Icon("star")) { FillMode = FillMode.FromBottom };
    private readonly int m_StarIndex;

    public UIFilledStar(int starIndex, float size)
    {
        m_StarIndex = starIndex;
        this.Sized(size).Holding(Kit.Icon("star_empty", size), m_StarFill.Fill());
    }

    /// <summary>Raised when the fill begins, after its delay.</summary>
    public Event OnAnimationStart { get; } = new();

    /// <summary>Raised with the star's index when it is full, right before <see cref="OnAnimationComplete"/>.</summary>
    public Event<int> OnParticleReady { get; } = new();

    public Event OnAnimationComplete { get; } = new();

    public float FillValue => m_StarFill.FillAmount;

    public void SetFillValue(float value) => m_StarFill.FillAmount = Math.Clamp(value, 0, 1);

    public void PlayStarFillAnimation(float delay)
    {
        SetFillValue(0);
        Own(m_StarFill.TweenFill(1, FILL_TIME).Delay(delay).OnStart(OnAnimationStart.Invoke).OnComplete(HandleFilled));
    }

    protected override void Wake() =>
        OnAnimationStart.AddListener(static () => VibrationAnimationController.Instance.StarFillingVibration());

    private void HandleFilled()
    {
        m_StarFill.Scaled(1.35f).TweenScale(1, 0.35f).Eased(Ease.OutBack);
        OnParticleReady.Invoke(m_StarIndex);
        OnAnimationComplete.Invoke();
    }
}
