/*
 * Fades in a group, then its buttons from the last to the first, and fades the whole group out
 * again. Show blanks and locks the buttons before the fade begins; they become clickable together
 * once button 0 has appeared. Hide does its clean-up only after the fade-out.
 */
namespace Words.UI;

/// <summary>Buttons that appear one after another, the last one first. The group and each button need a <see cref="Fade"/>.</summary>
public sealed class UIMainHubButtonPanel(IReadOnlyList<UIButton> buttons) : Component
{
    private Routine? m_DelayedRoutine;

    public float ShowSingleButtonDelay { get; init; } = 0.1f;

    private Fade Fade => field ??= Node.Get<Fade>()!;

    public void Show(bool instant, Action? onComplete = null)
    {
        Node.SetActive(true);
        Fade.SetAlpha(0);
        HideAllButtons();
        Fade.FadeIn(() => ShowButtons(onComplete), instant);
    }

    /// <summary>
    /// The callback comes last, so the caller finds the panel already inactive and a pending
    /// delayed action cancelled.
    /// </summary>
    public void Hide(bool instant, Action? onComplete = null) => Fade.FadeOut(() =>
    {
        StopDelayedRoutine();
        HideAllButtons();
        Node.SetActive(false);
        onComplete?.Invoke();
    }, instant);

    public void HideAllButtons()
    {
        foreach (var button in buttons)
            button.Fade?.SetAlpha(0);
        SetButtonsInteractable(false);
    }

    public void SetButtonsInteractable(bool interactable)
    {
        foreach (var button in buttons)
            button.Interactable = interactable;
    }

    /// <summary>Acts after the wait, unless the buttons have been hidden by then.</summary>
    public void DelayedInvokeRoutine(Action? action, float waitTime) => m_DelayedRoutine = After(waitTime, () => action?.Invoke());

    public void StopDelayedRoutine() => this.KillCoroutine(ref m_DelayedRoutine);

    private void ShowButtons(Action? onComplete)
    {
        if (buttons.Count == 0)
            Finish();
        // With 4 buttons and a delay of 0.1, button 3 starts at 0 and button 0 at 0.3. Button 0
        // starts last, so its fade carries Finish.
        for (int i = buttons.Count - 1; i >= 0; i--)
            buttons[i].Fade?.FadeIn(i == 0 ? Finish : null, delay: (buttons.Count - 1 - i) * ShowSingleButtonDelay);

        void Finish()
        {
            SetButtonsInteractable(true);
            onComplete?.Invoke();
        }
    }
}
