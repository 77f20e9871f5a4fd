/*
 * Plays a chain of steps on the logo: fade in, short break, fade out, then OnDone. Each fade's
 * callback starts the next step, and StopDelayedRoutine can cancel the chain only during the
 * break.
 */
namespace Words.UI;

/// <summary>Fades the logo in and out again each time it is shown.</summary>
public sealed class UIIntroScreenPanel : UIPanel
{
    private const float ANTICIPATION_BREAK = 0.7f;
    private const float LOGO_SCALE_TIME = 4;

    private readonly Fade m_FadeLogo = new() { FadeAnimationTime = 0.8f };
    private Routine? m_DelayedRoutine;

    public Event OnDone { get; } = new();

    public override void Show()
    {
        base.Show();
        m_FadeLogo.SetAlpha(0);
        m_FadeLogo.FadeIn(HandleFadedIn);
        // The growth outlasts the chain: two fades of 0.8 and a break of 0.7 make 2.3 against 4,
        // so the logo is still growing as it fades out.
        m_FadeLogo.TweenScale(1, LOGO_SCALE_TIME);
    }

    public void StopDelayedRoutine() => this.KillCoroutine(ref m_DelayedRoutine);

    [PanelTemplate(PanelID.IntroScreen)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Sky(),
        Kit.Area(1080, 1080).At(0, 80).Scaled(0.85f).With(m_FadeLogo).Holding(
            Kit.Rays(1080, Palette.Lilac.WithAlpha(0.35f)),
            new Image(Sprite.Load("Art/Logo")).Sized(940, 300)));

    private void HandleFadedIn()
    {
        StopDelayedRoutine();
        m_DelayedRoutine = After(ANTICIPATION_BREAK, AfterAnticipationBreak);
    }

    private void AfterAnticipationBreak() => m_FadeLogo.FadeOut(OnDone.Invoke);
}
