/*
 * Captures the host's screen into an editable pixel array and paints that array back as an image.
 * Take renders into a top-down bitmap and stores its rows bottom up, and Draw mirrors them upright
 * again. The image is copied from Pixels at the first Draw and reused until Dispose drops it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Words.Engine;

/// <summary>
/// Field order and the four-byte size must match Rgba8888, because spans of pixels are
/// reinterpreted as raw bytes.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Pixel(byte R, byte G, byte B, byte A);

/// <summary>A picture whose pixels can be changed until it is first drawn. Its rows count from the bottom up.</summary>
public sealed class Screenshot(int width, int height) : IDisposable
{
    private SKImage? m_Image;

    public int Width => width;
    public int Height => height;
    public Pixel[] Pixels { get; } = new Pixel[width * height];

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Draws the whole screen over black.</summary>
    public static Screenshot Take(int width = Screen.WIDTH, int height = Screen.HEIGHT)
    {
        var shot = new Screenshot(width, height);
        using var bitmap = new SKBitmap(shot.Format.WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Host.Current.Draw(canvas, SKRect.Create(width, height));
        var drawn = MemoryMarshal.Cast<byte, Pixel>(bitmap.GetPixelSpan());
        // Bitmap row 0 is the top and goes last: with a height of 1920 it lands at index 1919 *
        // width.
        for (int row = 0; row < height; row++)
            drawn.Slice(row * width, width).CopyTo(shot.Pixels.AsSpan((height - 1 - row) * width));
        return shot;
    }

    public void Dispose()
    {
        m_Image?.Dispose();
        m_Image = null;
    }

    internal void Draw(Painter painter, Rect rect, Color tint)
    {
        m_Image ??= SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        painter.PushTransform(Matrix3x2.CreateScale(1, -1, rect.Center));
        painter.Bitmap(m_Image, rect, tint);
        painter.PopTransform();
    }
}
