namespace Words.UI;

/// <summary>A panel that closes in two steps: its <see cref="UI.PopupAnimation"/> plays while it fades, and then it is gone.</summary>
public class UIBasePopup : UIPanel
{
    protected PopupAnimation PopupAnimation => field ??= Node.Find<PopupAnimation>()!;

    /// <summary>Takes no more clicks from here on. Harmless twice.</summary>
    public void Dismiss()
    {
        if (!CanvasGroup.Interactable)
            return;
        CanvasGroup.Interactable = false;
        PopupAnimation.CloseAnimation();
        // The animation drops the request while it is opening or hidden.
        FadeOut(CloseIfLive);
    }

    protected override void Wake() => this.Listen(PopupAnimation.OnCloseAnimationEnd, Close);

    private void CloseIfLive()
    {
        if (UIManager.Existing?.GetPanel(GetPanelID()) == this)
            Close();
    }
}
