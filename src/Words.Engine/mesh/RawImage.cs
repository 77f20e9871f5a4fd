using SkiaSharp;

namespace Words.Engine;

/// <summary>Shows a rectangle of a render texture, stretched over its node.</summary>
public sealed class RawImage : Graphic
{
    // Meshes are rendered without smoothing, so their edges get it from being drawn at half their size.
    private const float OVERSAMPLING = 2;
    private const float MAX_PIXELS = 2048;

    public RenderTexture? Texture { get; set; }

    /// <summary>In fractions of the texture, from its bottom left.</summary>
    public Rect UVRect { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(Painter painter, Rect rect)
    {
        if (Texture is null || painter.Canvas.QuickReject(rect.ToSkia()))
            return;
        var pixels = Vector2.Clamp(Vector2.Round(rect.Size * painter.PixelsPerUnit) * OVERSAMPLING, Vector2.One, new Vector2(MAX_PIXELS));
        if (Texture.Picture(UVRect, new SKSizeI((int)pixels.X, (int)pixels.Y)) is { } picture)
            painter.Bitmap(picture, rect, Color);
    }
}
