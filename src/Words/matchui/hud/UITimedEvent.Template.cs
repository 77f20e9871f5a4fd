/*
 * Lays out the bonus box: the syllable on the left, the extra seconds on the right, the time bar
 * beneath. The content keeps its full width of 940 while SetEventPanelShown widens the clipping
 * box around it, so nothing is rearranged during the opening.
 */
namespace Words.UI;

public sealed partial class UITimedEvent
{
    /// <summary>
    /// Public because the time challenge panel places its hint below this height.
    /// </summary>
    public const float HEIGHT = 176;

    private const float OPEN_WIDTH = 940;
    private const float MOVE_DURATION = 0.5f;
    /// <summary>
    /// Share of the bar at which it turns red: 0.25 of the 12 s event is the last 3 s.
    /// </summary>
    private const float HURRY_SHARE = 0.25f;

    private readonly SyllableTile m_Syllab = new(side: 112, TextSize.BODY);
    private readonly ProgressBar m_TimeFill = Kit.Bar(OPEN_WIDTH - 80, 14, Palette.Cyan);
    private readonly Box m_Box = Kit.Slab(0, 0);

    /// <summary>Closed, it has no width; opening uncovers the content from the middle.</summary>
    public UITimedEvent Build() => this.Sized(0, HEIGHT).Holding(
        m_Box.Fill().Hidden().With(new Clip(Kit.CARD_RADIUS)).Holding(
            Kit.Area(OPEN_WIDTH, HEIGHT).Holding(
                Kit.Row(700, 116, spacing: 22, align: 0).Top(16).Left(44).Holding(
                    Kit.Text(InterfaceLocalizationKeys.TIMED_EVENT_TARGET_SYLLAB, TextSize.VALUE).Sized(480, 116).Hugging(),
                    m_Syllab),
                Kit.Row(170, 116, spacing: 6, align: 1).Top(16).Right(40).Holding(
                    Kit.Icon("stopwatch", 72),
                    Kit.RawText($"+{WordsGameController_TimeChallenge.ADDITIONAL_TIME}", TextSize.VALUE, Palette.Green).Hugging()),
                m_TimeFill.Bottom(18))));
}
