/*
 * Runs one card through a cycle: slide in, grow the checkmark, wait, slide out, announce the end.
 * Each step starts from the completion of the one before, and the checkmark's event links the card
 * back to this panel. The card node is reused and is only active during the cycle.
 */
namespace Words.UI;

/// <summary>Slides the notification card in from the left edge, and out again once its checkmark has grown.</summary>
public sealed class UINotificationPanel : UIPanel
{
    private const float SHOW_UP_DURATION = 0.9f;
    private const float STAY_DURATION = 0.7f;
    private const float HIDDEN_X = -710;
    private const float SHOWN_X = -360;

    private Tween? m_MoveTween;

    public Event OnHideNotification { get; } = new();

    public QuestNotification Card { get; private set; } = null!;

    /// <summary>
    /// The card is activated before it is filled, because filling starts a tween and the card
    /// clears its tween when disabled.
    /// </summary>
    public void AddNotification(Notification notification)
    {
        SlideIn();
        Card.ShowNotification(notification);
    }

    public void AddTrackQuest(Quest quest)
    {
        SlideIn();
        Card.ShowTrackQuest(quest);
    }

    protected override void Wake() => this.Listen(Card.OnCheckmarkScaledUp, ReturnQuestNotification);

    private void SlideIn()
    {
        Card.Node.SetActive(true);
        Move(SHOWN_X).Eased(Ease.InCubic).OnComplete(Card.SetScaleTween);
    }

    private void ReturnQuestNotification() => Move(HIDDEN_X).Eased(Ease.InOutCubic).Delay(STAY_DURATION).OnComplete(HandleCardLeft);

    private Tween Move(float x)
    {
        // Only one slide may drive the card's X, so a new notification takes over from a slide-out
        // still under way.
        m_MoveTween.ClearTween();
        return m_MoveTween = Card.TweenX(x, SHOW_UP_DURATION);
    }

    private void HandleCardLeft()
    {
        Card.Node.SetActive(false);
        OnHideNotification.Invoke();
    }

    [PanelTemplate(PanelID.UINotificationPanel)]
    private Node Template() => Kit.Panel(this).Holding(Card = QuestNotification.Create().At(HIDDEN_X, 400).Hidden());
}
