/*
 * Draws one syllable over a shape sprite and sizes itself anew on each Show call, so the node's
 * size should be read for layout only after that call.
 */
namespace Words.UI;

/// <summary>A selected part as the interface shows it: its filled shape, drawn wider where the syllable needs the room.</summary>
public sealed class SyllableTile : Component
{
    private const float LABEL_SHARE = 0.76f;

    private readonly Image m_Shape = new() { KeepsProportions = false };
    private readonly Label m_Label;
    private readonly float m_Side;

    public SyllableTile(float side, float fontSize)
    {
        m_Side = side;
        m_Label = new Label { FontSize = fontSize, Color = Palette.Deep, Wraps = false, ReadsTags = false };
        this.Sized(side).Holding(m_Shape.Fill(), m_Label.Fill());
    }

    public string Text => m_Label.Text;

    public void Show(string syllable, EShapeType shape, Sprite sprite, Color color)
    {
        (m_Label.Text, m_Shape.Sprite, m_Shape.Color) = (syllable, sprite, color);
        float side = m_Side * shape switch { EShapeType.Square => 0.92f, EShapeType.Hexagon => 1.12f, _ => 1 };
        // PreferredWidth depends on the text set above. The label may take 76% of the width, so
        // one 152 wide needs a tile 200 wide, while the height stays at the shape's side.
        this.Sized(Math.Max(side, m_Label.PreferredWidth / LABEL_SHARE), side);
    }
}
