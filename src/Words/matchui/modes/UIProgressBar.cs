namespace Words.UI;

/// <summary>A bar with a text on it, whose fill never shrinks below its own round ends.</summary>
public sealed class UIProgressBar : Component
{
    private const float HEIGHT = 52;

    private readonly UILabel m_Text = Kit.Text(size: TextSize.CAPTION);
    private readonly Box m_Fill = Kit.Pill(0, HEIGHT, Palette.Violet).Pivoted(0, 0.5f).Left();
    private float m_MinimumFill;

    public static UIProgressBar Create(float width, float minimumFill = 0.1f)
    {
        var bar = new UIProgressBar { m_MinimumFill = minimumFill };
        return bar.Sized(width, HEIGHT).Holding(Kit.Pill(width, HEIGHT), bar.m_Fill, bar.m_Text.Fill(4)).Set(_ => bar.SetFill(0));
    }

    public void SetText(string text) => m_Text.SetRawText(text);

    public void SetFill(float fill) => m_Fill.Node.Width = Math.Clamp(fill, m_MinimumFill, 1) * Node.Width;
}
