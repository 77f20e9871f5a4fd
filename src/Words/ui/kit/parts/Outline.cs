namespace Words.UI;

/// <summary>A line along the inside of its rectangle, with nothing within it.</summary>
public sealed class Outline(float width, float radius) : Graphic
{
    protected override void Draw(Painter painter, Rect rect) => painter.Outline(rect.Inset(width / 2), Color, radius - width / 2, width);
}
