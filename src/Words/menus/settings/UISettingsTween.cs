namespace Words.UI;

/// <summary>Brings the settings' parts in, fades the small print in after them, and closes the panel once they have left again.</summary>
public sealed class UISettingsTween(UISettingsPanel panel, UIRepetiveVerticalMove bar, UITweenAnimator[] parts, Group texts) : Component
{
    private const float FADE_DURATION = 0.2f;

    protected override void Wake()
    {
        texts.Alpha = 0;
        panel.OnClosePressed.AddListener(HandleClosePressed, invokeOnce: true);
    }

    protected override void FirstFrame() => bar.MoveDown(() => texts.TweenAlpha(1, FADE_DURATION));

    private void HandleClosePressed()
    {
        panel.CanvasGroup.Interactable = false;
        foreach (var part in parts)
            part.InitializeTween(backToInitPos: true);
        bar.MoveUp(panel.Close);
    }
}
