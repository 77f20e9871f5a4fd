/*
 * Turns drawing calls in y-up node coordinates into calls on a Skia canvas whose y runs down. The
 * renderer sets Canvas, then calls Place before each graphic to fix the matrix and the group alpha
 * that the later calls use. The paints are shared and set up again just before each draw, whereas
 * shaders, tint filters and dot arrays are kept between frames. Each push saves the canvas state
 * and needs its matching pop.
 */
using SkiaSharp;

namespace Words.Engine;

/// <summary>What a <see cref="Graphic"/> draws with, in its node's own coordinates (y up). Group alpha is already taken care of.</summary>
public sealed class Painter : IDisposable
{
    private const int MOST_CACHED = 256;
    private const int DOT_PIXELS = 64;

    private static readonly SKSamplingOptions s_Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint m_Fill = new() { IsAntialias = true };
    private readonly SKPaint m_Stroke = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint m_Picture = new();
    private readonly SKPaint m_Gradient = new() { IsDither = true };
    private readonly SKRoundRect m_Clip = new();
    private readonly Dictionary<SKColor, SKColorFilter> m_Tints = [];
    private readonly Dictionary<(float, float, Color, Color), SKShader> m_Gradients = [];
    /// <summary>
    /// Keyed by the number of dots, because DrawAtlas takes whole arrays, which must have exactly
    /// one element per dot.
    /// </summary>
    private readonly Dictionary<int, (SKRect[] Sprites, SKRotationScaleMatrix[] Places, SKColor[] Colors)> m_Dots = [];
    private SKImage? m_Dot;
    private float m_Alpha = 1;

    internal SKCanvas Canvas { get; set; } = null!;
    internal bool IsFaded => m_Alpha < 1;
    internal float PixelsPerUnit { get; private set; } = 1;

    public void Rectangle(Rect rect, Color color, float radius = 0) => Canvas.DrawRoundRect(rect.ToSkia(), Round(rect, radius), Round(rect, radius), Filled(color));

    public void Outline(Rect rect, Color color, float radius, float width) =>
        Canvas.DrawRoundRect(rect.ToSkia(), Round(rect, radius), Round(rect, radius), Stroked(color, width));

    public void RectangleWithHole(Rect rect, Rect hole, float radius, Color color)
    {
        // The clip keeps everything outside the hole. The radius rounds the hole, while the outer
        // rectangle keeps square corners.
        PushClip(hole, radius, SKClipOperation.Difference);
        Rectangle(rect, color);
        PopClip();
    }

    public void Circle(Vector2 center, float radius, Color color) => Canvas.DrawCircle(center.X, -center.Y, radius, Filled(color));

    /// <summary>
    /// Many round dots in a single draw, each with its own centre, radius and colour: far cheaper than a circle apiece
    /// where there are dozens.
    /// </summary>
    public void Dots(ReadOnlySpan<Vector2> centers, ReadOnlySpan<float> radii, ReadOnlySpan<Color> colors)
    {
        if (!m_Dots.TryGetValue(centers.Length, out var batch))
        {
            m_Dots[centers.Length] = batch = (new SKRect[centers.Length], new SKRotationScaleMatrix[centers.Length], new SKColor[centers.Length]);
            Array.Fill(batch.Sprites, SKRect.Create(DOT_PIXELS, DOT_PIXELS));
        }
        m_Dot ??= DrawDot();
        for (int i = 0; i < centers.Length; i++)
        {
            // Shrinks the dot bitmap to the wanted diameter: a radius of 16 gives 32 / 64 = 0.5.
            // The translation places the bitmap's top-left corner, so the radius is subtracted
            // after y is mirrored.
            float scale = 2 * radii[i] / DOT_PIXELS;
            batch.Places[i] = new SKRotationScaleMatrix(scale, 0, centers[i].X - radii[i], -centers[i].Y - radii[i]);
            batch.Colors[i] = colors[i].ToSkia();
        }
        // Group alpha goes on the paint, as the dots' own colours leave it out. The filter is
        // cleared because the last bitmap may have left its tint there.
        m_Picture.Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * m_Alpha));
        m_Picture.ColorFilter = null;
        Canvas.DrawAtlas(m_Dot, batch.Sprites, batch.Places, batch.Colors, SKBlendMode.Modulate, s_Smooth, m_Picture);
    }

    public void Ring(Vector2 center, float radius, Color color, float width) => Canvas.DrawCircle(center.X, -center.Y, radius, Stroked(color, width));

    /// <summary>A closed shape. Each call builds a path, so a shape that is drawn every frame is better off as a sprite.</summary>
    public void Polygon(ReadOnlySpan<Vector2> corners, Color color)
    {
        using var path = PathThrough(corners);
        Canvas.DrawPath(path, Filled(color));
    }

    public void Gradient(Rect rect, Color top, Color bottom)
    {
        // The shader varies only with height, so x and width are not in the key. Group alpha is
        // put on the paint instead, so a fading group keeps using one shader.
        var key = (rect.Top, rect.Y, top, bottom);
        if (!m_Gradients.TryGetValue(key, out var shader))
            shader = Remember(m_Gradients, key, SKShader.CreateLinearGradient(new(0, -rect.Top), new(0, -rect.Y), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp));
        m_Gradient.Shader = shader;
        m_Gradient.Color = Color.White.ToSkia(m_Alpha);
        Canvas.DrawRect(rect.ToSkia(), m_Gradient);
    }

    /// <summary>The sprite stretched over the rectangle, its colours multiplied by the tint.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color tint, float degrees = 0)
    {
        if (degrees != 0)
        {
            // Skia turns clockwise for positive angles, so the minus makes positive degrees turn
            // counterclockwise, about the rectangle's centre.
            Canvas.Save();
            Canvas.RotateDegrees(-degrees, rect.Center.X, -rect.Center.Y);
        }
        // A sprite outside the clip is skipped before its bitmap is asked for. The size passed is
        // the longer side in device pixels: 100 units at 2 pixels per unit ask for 200.
        if (!Canvas.QuickReject(rect.ToSkia()))
            Bitmap(sprite.Bitmap(Math.Max(rect.Width, rect.Height) * PixelsPerUnit), rect, tint);
        if (degrees != 0)
            Canvas.Restore();
    }

    public void Dispose()
    {
        // The canvas is left out, because it belongs to whoever set it. The dot is null if none
        // was ever drawn.
        IDisposable?[] owned = [m_Fill, m_Stroke, m_Picture, m_Gradient, m_Clip, m_Dot, .. m_Tints.Values, .. m_Gradients.Values];
        foreach (var resource in owned)
            resource?.Dispose();
    }

    /// <summary>Sets the coordinates and the alpha for what is drawn next.</summary>
    internal void Place(Matrix3x2 toDevice, float alpha)
    {
        // Skia's y runs down: the local y is mirrored here, and again in each coordinate that is handed over.
        var m = toDevice;
        // This replaces the canvas matrix rather than adding to it, so toDevice must hold the
        // whole way to the device, and PushTransform has to come after it.
        Canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        // The more enlarged axis counts, so a node scaled 2 across and 3 up picks bitmaps sharp
        // enough for 3.
        PixelsPerUnit = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        m_Alpha = alpha;
    }

    internal void Bitmap(SKImage bitmap, Rect rect, Color tint) => Bitmap(bitmap, SKRect.Create(bitmap.Width, bitmap.Height), rect, tint);

    internal void Bitmap(SKImage bitmap, SKRect source, Rect rect, Color tint)
    {
        // The tint is split: its alpha goes on the paint and its opaque colour into the filter, so
        // fading a tint does not add a filter per step.
        m_Picture.Color = Color.White.ToSkia(tint.A * m_Alpha);
        m_Picture.ColorFilter = TintFilter(tint.WithAlpha(1).ToSkia());
        Canvas.DrawImage(bitmap, source, rect.ToSkia(), s_Smooth, m_Picture);
    }

    internal void Text(SKTextBlob text, Vector2 origin, Color color) => Canvas.DrawText(text, origin.X, -origin.Y, Filled(color));

    /// <summary>
    /// A stroke is centred on the glyph's edge, so half of it falls inside. Doubling the width
    /// leaves the requested width outside.
    /// </summary>
    internal void TextOutline(SKTextBlob text, Vector2 origin, Color color, float width) =>
        Canvas.DrawText(text, origin.X, -origin.Y, Stroked(color, 2 * width));

    internal void PushClip(Rect rect, float radius = 0, SKClipOperation operation = SKClipOperation.Intersect)
    {
        Canvas.Save();
        m_Clip.SetRect(rect.ToSkia(), Round(rect, radius), Round(rect, radius));
        Canvas.ClipRoundRect(m_Clip, operation, antialias: radius > 0);
    }

    internal void PushClip(ReadOnlySpan<Vector2> corners)
    {
        Canvas.Save();
        using var path = PathThrough(corners);
        Canvas.ClipPath(path, antialias: true);
    }

    internal void PopClip() => Canvas.Restore();

    /// <summary>What is drawn next passes through the matrix first.</summary>
    internal void PushTransform(Matrix3x2 m)
    {
        Canvas.Save();
        // Both input and output are y-down here, so the cross terms and the vertical shift change
        // sign while M22 keeps its own: a move of 5 up becomes -5. Place mirrors the input only,
        // as its output is already in device coordinates.
        Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
    }

    internal void PopTransform() => Canvas.Restore();

    private static SKImage DrawDot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(DOT_PIXELS, DOT_PIXELS, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // The circle stops one pixel short of the bitmap's edge, which leaves room for its
        // smoothed rim.
        surface.Canvas.DrawCircle(DOT_PIXELS / 2f, DOT_PIXELS / 2f, DOT_PIXELS / 2f - 1, paint);
        return surface.Snapshot();
    }

    /// <summary>
    /// Limits corners to half the shorter side: a radius of 30 on a 100 by 20 rectangle becomes 10.
    /// </summary>
    private static float Round(Rect rect, float radius) => Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);

    private static SKPath PathThrough(ReadOnlySpan<Vector2> corners)
    {
        using var builder = new SKPathBuilder();
        // Needs at least one corner; an empty span throws here.
        builder.MoveTo(corners[0].X, -corners[0].Y);
        foreach (var corner in corners[1..])
            builder.LineTo(corner.X, -corner.Y);
        builder.Close();
        return builder.Detach();
    }

    // A tweened colour makes a new entry every frame, so the caches start afresh when they are full.
    private static TValue Remember<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value) where TKey : notnull where TValue : IDisposable
    {
        // The new value was made by the caller and is not in the cache yet, so it outlives the
        // clearing.
        if (cache.Count >= MOST_CACHED)
        {
            foreach (var old in cache.Values)
                old.Dispose();
            cache.Clear();
        }
        return cache[key] = value;
    }

    /// <summary>
    /// Multiplying by white changes nothing, so white needs no filter.
    /// </summary>
    private SKColorFilter? TintFilter(SKColor tint) =>
        tint == SKColors.White ? null : m_Tints.GetValueOrDefault(tint) ?? Remember(m_Tints, tint, SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    /// <summary>
    /// The same paint comes back each time, so use it before the next call changes its colour.
    /// </summary>
    private SKPaint Filled(Color color)
    {
        m_Fill.Color = color.ToSkia(m_Alpha);
        return m_Fill;
    }

    private SKPaint Stroked(Color color, float width)
    {
        (m_Stroke.Color, m_Stroke.StrokeWidth) = (color.ToSkia(m_Alpha), width);
        return m_Stroke;
    }
}
