namespace Words.UI;

/// <summary>Fades the group beside it. A new request first completes the running fade, callback included.</summary>
public sealed class Fade : Component
{
    private float m_VisibleAlfa = 1;
    private float m_HiddenAlfa;
    private Tween? m_Running;

    public float FadeAnimationTime { get; set; } = 0.33f;
    public float FadeOutAnimationTime { get; set; } = 0.33f;
    public bool IsExecutingOnDoneCallback { get; private set; }
    public Group CanvasGroup => field ??= Node.Get<Group>() ?? Node.Add(new Group());

    public void FadeIn(Action? doneCallback = null, bool immediate = false, float delay = 0, bool makeInteractableOnShow = false) =>
        FadeTo(m_VisibleAlfa, immediate ? null : FadeAnimationTime, delay, makeInteractableOnShow ? true : null, doneCallback);

    public void FadeOut(Action? doneCallback = null, bool immediate = false, float delay = 0, bool disableInteractableOnHide = false) =>
        FadeTo(m_HiddenAlfa, immediate ? null : FadeOutAnimationTime, delay, disableInteractableOnHide ? false : null, doneCallback);

    /// <summary>Leaves a running fade alone.</summary>
    public void SetAlpha(float alpha) => CanvasGroup.Alpha = alpha;

    public void OverrideVisibleAlfa(float alpha) => m_VisibleAlfa = Math.Clamp(alpha, 0, 1);

    public void OverrideHiddenAlfa(float alpha) => m_HiddenAlfa = Math.Clamp(alpha, 0, 1);

    /// <summary>Also completes a fade that the running one's callback starts. An endless chain of them is cut off there.</summary>
    public void ClearTweens()
    {
        m_Running?.Complete();
        m_Running?.Complete();
        m_Running?.Kill();
    }

    public bool CheckForCallbackExecution()
    {
        if (IsExecutingOnDoneCallback)
            Log.Error("Tring to execute another action during callback ");
        return IsExecutingOnDoneCallback;
    }

    // At quit a callback would start things, such as a match, in a world that is being taken down.
    protected override void OnDestroy()
    {
        if (!Host.Current.HasQuit)
            ClearTweens();
    }

    private void FadeTo(float alpha, float? duration, float delay, bool? takesInput, Action? done)
    {
        ClearTweens();
        if (duration is { } seconds)
        {
            m_Running = CanvasGroup.TweenAlpha(alpha, seconds).Delay(delay).OnComplete(() => Finish(takesInput, done));
            return;
        }
        SetAlpha(alpha);
        done?.Invoke();
    }

    private void Finish(bool? takesInput, Action? done)
    {
        if (takesInput is { } takes)
            CanvasGroup.Interactable = CanvasGroup.BlocksInput = takes;
        IsExecutingOnDoneCallback = true;
        done?.Invoke();
        IsExecutingOnDoneCallback = false;
    }
}
