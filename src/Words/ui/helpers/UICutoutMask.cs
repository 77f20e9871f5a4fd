namespace Words.UI;

/// <summary>Fills its rectangle except where another node lies: a shade with a hole in it.</summary>
public sealed class UICutoutMask(Node hole) : Graphic
{
    public float HoleRadius { get; set; } = Kit.CARD_RADIUS;

    protected override void Draw(Painter painter, Rect rect) =>
        painter.RectangleWithHole(rect, Rect.Around(Node.ToLocal(hole.WorldCenter), hole.WorldRect.Size), HoleRadius, Color);
}
