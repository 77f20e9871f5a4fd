/*
 * Shows progress against a maximum as a fill and a text. SetProgress sets both, while SetFill and
 * SetRawText change one without the other, for a text that is no percentage. A new maximum shows
 * only with the next call that sets the fill.
 */
using System.Globalization;

namespace Words.UI;

/// <summary>A bar with a percentage, or any other text, on it.</summary>
public sealed class ProgressBarView(ProgressBar bar, UILabel label) : Component
{
    private const string PROGRESS_TEXT_FORMAT = "{0:0} %";

    private float m_MaxProgress = 100;

    public static ProgressBarView Create(float width, float height = 52, Color? color = null)
    {
        var (bar, label) = (Kit.Bar(width, height, color ?? Palette.Violet).Fill(), Kit.Text(size: TextSize.CAPTION).Fill());
        return new ProgressBarView(bar, label).Sized(width, height).Holding(bar, label);
    }

    public void SetMaxProgress(float max) => m_MaxProgress = max;

    public void SetProgress(float progress)
    {
        SetFill(progress);
        // With a maximum of 40, a progress of 30 reads "75 %".
        float percent = m_MaxProgress == 0 ? 0 : progress * 100 / m_MaxProgress;
        SetRawText(string.Format(CultureInfo.InvariantCulture, PROGRESS_TEXT_FORMAT, percent));
    }

    public void SetFill(float progress) => bar.Value = progress / m_MaxProgress;

    public void SetRawText(string text) => label.SetRawText(text);
}
