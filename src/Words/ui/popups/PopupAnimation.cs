namespace Words.UI;

/// <summary>Drives the animator beside it through a popup's opening and closing, and tells when the closing is over.</summary>
public sealed class PopupAnimation : Component
{
    private const float OPEN_DELAY = 0.17f;
    private const float CLOSE_DELAY = 0.17f;

    private bool m_IsAnimating;

    public Event OnCloseAnimationEnd { get; } = new();

    public bool StartWithOpen { get; init; } = true;
    public Animator PopupAnimator => field ??= Node.Get<Animator>()!;

    /// <summary>Ignored while an opening or closing runs.</summary>
    public void OpenAnimation()
    {
        if (!TryBegin())
            return;
        TriggerOpenAnimation();
        After(OPEN_DELAY, () => m_IsAnimating = false);
    }

    /// <inheritdoc cref="OpenAnimation"/>
    public void CloseAnimation(float delay = 0)
    {
        if (TryBegin())
            StartRoutine(Closing(delay));
    }

    public void TriggerOpenAnimation() => PopupAnimator.SetTrigger(UIAnimUtils.POPUP_OPEN_TRIGGER);

    public void SetIdle() => PopupAnimator.SetTrigger(UIAnimUtils.POPUP_IDLE_TRIGGER);

    protected override void FirstFrame()
    {
        if (StartWithOpen && !m_IsAnimating)
            TriggerOpenAnimation();
    }

    // Deactivation ends the routine that would have cleared the flag.
    protected override void OnDisable() => m_IsAnimating = false;

    private bool TryBegin()
    {
        if (m_IsAnimating || !IsActiveAndEnabled)
            return false;
        return m_IsAnimating = true;
    }

    private IEnumerable<Wait> Closing(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        PopupAnimator.SetTrigger(UIAnimUtils.POPUP_CLOSE_TRIGGER);
        yield return Wait.Seconds(CLOSE_DELAY);
        OnCloseAnimationEnd.Invoke();
        m_IsAnimating = false;
    }
}
