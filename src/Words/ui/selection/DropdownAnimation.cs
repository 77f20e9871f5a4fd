/*
 * Moves its node between a shown and a hidden height with a tween that swings a little past both
 * ends. Both directions go through Slide, which keeps one tween and one pending callback at a
 * time.
 */
namespace Words.UI;

/// <summary>Slides a whole dropdown up and down. A slide that a newer one cuts short still calls back.</summary>
public sealed class DropdownAnimation : TweenOwner
{
    private Action? m_OnDone;

    public float HiddenPosition { get; init; } = 708;
    public float ShownPosition { get; init; } = 528;
    public float AnimationTime { get; init; } = 1.4f;
    public float Overshoot { get; init; } = 2;
    public float Delay { get; init; }

    public void AnimateUp(bool instant, Action? onDone = null) => Slide(HiddenPosition, instant, onDone);

    public void AnimateDown(bool instant, Action? onDone = null) => Slide(ShownPosition, instant, onDone);

    private void Slide(float y, bool instant, Action? onDone)
    {
        ClearTween();
        // Must come before the new callback is stored, or the pending one would be lost.
        CallBack();
        m_OnDone = onDone;
        float from = Node.Y;
        var slide = Own(Tween.Run(this, AnimationTime, t => Node.Y = float.Lerp(from, y, BackAndForth(t))));
        slide.Eased(Ease.Linear).Delay(Delay).OnComplete(CallBack);
        if (instant)
            slide.Complete();
    }

    /// <summary>
    /// With an Overshoot of 2, t = 0.25 gives -0.0625 and t = 0.75 gives 1.0625.
    /// </summary>
    private float BackAndForth(float t) => t < 0.5f ? WindUp(2 * t) / 2 : 1 - WindUp(2 - 2 * t) / 2;

    private float WindUp(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private void CallBack()
    {
        var done = m_OnDone;
        // Cleared first, so that a callback may start another slide.
        m_OnDone = null;
        done?.Invoke();
    }
}
