/*
 * Displays what its caller passes in: the bar's fill, the time as finished text, and the stages
 * done. It keeps no clock or stage of its own.
 */
namespace Words.UI;

/// <summary>The time left in a challenge, over one mark for each of its stages.</summary>
public sealed class UIChallengeMode : Component
{
    private const int MOST_STAGES = 5;

    private readonly ProgressBar m_Fill = Kit.Bar(520, 32, Palette.Cyan);
    private readonly UILabel m_TimeLeftField = Kit.Text(size: TextSize.BUTTON);
    private readonly Image[] m_Ticks = [.. Enumerable.Range(0, MOST_STAGES).Select(_ => Kit.Icon("check", 76).PopsIn().Hidden())];

    /// <summary>
    /// A hidden parent makes this false even after SetVisibility(true).
    /// </summary>
    public bool IsVisible => Node.ActiveInHierarchy;

    public static UIChallengeMode Create() => new UIChallengeMode().Set(view => view.Template());

    public void SetVisibility(bool visible) => Node.SetActive(visible);

    public void SetFill(float fill) => m_Fill.Value = fill;

    public void SetTimeLeft(string text) => m_TimeLeftField.SetRawText(text);

    public void SetCompletionIndicator(int currStage, int maxStage)
    {
        foreach (var (stage, tick) in m_Ticks.Index())
        {
            // With currStage 2 and maxStage 3, the first three pills show, the first two hold a
            // check, and the last two pills are hidden. A maxStage above MOST_STAGES still shows
            // five.
            tick.Node.Parent!.SetActive(stage < maxStage);
            tick.Node.SetActive(stage < currStage);
        }
    }

    private void Template() => this.Sized(920, 260).Holding(
        Kit.Slab(920, 260).Holding(
            Kit.Row(860, 100).Top(24).Holding(Kit.Icon("stopwatch", 96), m_Fill, m_TimeLeftField.Sized(170, 80)),
            Kit.Row(860, 84).Bottom(30).Holding(m_Ticks.Select(tick => Kit.Pill(84, 84).Holding(tick)))));
}
