/*
 * Shows a pulsing banner over a shade that is itself one large button. FirstFrame ties both ways
 * out, a tap and the end of the pulses, to the same Close, and darkens the shade from 0.3 opacity
 * to the full scrim colour within a second.
 */
namespace Words.UI;

/// <summary>The banner before a round. It goes when its pulse ends, or at a tap anywhere.</summary>
public sealed class UIRoundStartedPanel : UIPanel
{
    private const float FADE_TIME = 1;

    /// <summary>
    /// Count and duration together decide how long the banner stays when nobody taps, so changing
    /// either also changes the wait before the round.
    /// </summary>
    private readonly UIPulsable m_PulsableObject = new() { PulseSizeIncrease = 1.08f, PulseDuration = 0.35f, PulsesCount = 6 };
    private UIButton m_CloseButton = null!;
    private Box m_Shade = null!;

    protected override void FirstFrame()
    {
        this.Listen(m_CloseButton.OnClick, Close);
        this.Listen(m_PulsableObject.OnPulseTweenEnded, Close);
        m_Shade.TweenColor(Palette.Scrim, FADE_TIME);
    }

    [PanelTemplate(PanelID.RoundStarted)]
    private Node Template() => Kit.Panel(this).Holding(
        m_CloseButton = new UIButton().Named("Close").Fill().Holding(m_Shade = new Box { Color = Palette.Scrim.WithAlpha(0.3f) }.Fill()),
        Kit.Area(920, 300).PopsIn().Holding(
            Kit.Rays(900).At(0, 240),
            m_PulsableObject.Sized(920, 300).Holding(
                Kit.Slab(920, 300, Palette.Accent, Kit.POPUP_RADIUS).Holding(
                    Kit.Owl(300, "point").Top(-288),
                    Kit.Text("round_started_title", TextSize.HERO).Sized(840, 130).Top(44),
                    Kit.Paragraph("round_started_desc").Sized(840, 70).Bottom(48)))));
}
