using SkiaSharp;

namespace Words.Engine;

/// <summary>A rounded rectangle, with an optional edge that shows beneath it and an optional outline.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float ROUND = float.MaxValue;

    public float Radius { get; set; }

    /// <summary>How far the edge reaches below the node's rectangle.</summary>
    public float EdgeDepth { get; set; }

    public Color EdgeColor { get; set; }
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }

    public override bool IsOpaque => Alpha >= 1 && FillAmount >= 1;

    internal override bool IsClear => base.IsClear && OutlineWidth <= 0;

    protected override void Draw(Painter painter, Rect rect)
    {
        if (EdgeDepth > 0)
            DrawEdge(painter, rect);
        painter.Rectangle(rect, Color, Radius);
        if (OutlineWidth > 0)
            painter.Outline(rect.Inset(OutlineWidth / 2), OutlineColor, Math.Max(0, Radius - OutlineWidth / 2), OutlineWidth);
    }

    // Only as tall as the corners need, which spares filling the whole face twice.
    private void DrawEdge(Painter painter, Rect rect)
    {
        float height = Math.Min(rect.Height, 2 * Math.Min(Radius, rect.Width / 2) + EdgeDepth);
        bool wouldShowThrough = painter.IsFaded || Alpha < 1;
        if (wouldShowThrough)
            painter.PushClip(rect, Radius, SKClipOperation.Difference);
        painter.Rectangle(rect with { Y = rect.Y - EdgeDepth, Height = height }, EdgeColor.WithAlpha(EdgeColor.A * Alpha), Radius);
        if (wouldShowThrough)
            painter.PopClip();
    }
}
