/*
 * Each drag step sets the group by the swipe's direction so far, and a sideways one also starts a
 * routine that waits for the release, then RESET_DELAY, before switching the group on.
 */
namespace Words.UI;

/// <summary>Switches a scroll area's buttons off during a sideways swipe, and on again a moment after it.</summary>
public sealed class Draggable(Group scrollCanvasGroup) : Component, IDragHandler
{
    private const float RESET_DELAY = 1;

    private Vector2 m_StartDragPosition;
    private Routine? m_ScrollCoroutine;

    public void SetCanvasGroupEnabled(bool enabled) => scrollCanvasGroup.Interactable = scrollCanvasGroup.BlocksInput = enabled;

    public IEnumerable<Wait> PerformDelayedResetCanvasGroup(float delay)
    {
        yield return Wait.Until(() => !Host.Current.Input.IsDown);
        yield return Wait.Seconds(delay);
        SetCanvasGroupEnabled(true);
    }

    void IDragHandler.OnBeginDrag(Vector2 start) => m_StartDragPosition = start;

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta)
    {
        // Measured from the start of the drag, not the last step: (30, 10) is sideways, while (20,
        // 20) is not and switches the buttons back on.
        var distance = Vector2.Abs(position - m_StartDragPosition);
        bool sideways = distance.X > distance.Y;
        SetCanvasGroupEnabled(!sideways);
        // Drag steps come many times per swipe, so a running routine is kept.
        if (sideways && m_ScrollCoroutine is not { IsRunning: true })
            m_ScrollCoroutine = StartRoutine(PerformDelayedResetCanvasGroup(RESET_DELAY));
    }

    protected override void OnEnable() => SetCanvasGroupEnabled(true);
}
