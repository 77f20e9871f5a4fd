using Raylib_cs;
using SkiaSharp;

namespace Words.Desktop;

/// <summary>Skia on the window's GL context, drawing straight into its framebuffer.</summary>
internal sealed class WindowSurface : IDisposable
{
    private const int STENCIL_BITS = 8;

    private readonly GRContext m_Context = GRContext.CreateGl() ?? throw new StartupException("This OpenGL driver is not supported.");
    private SKSurface? m_Surface;
    private SKSizeI m_Size;

    /// <summary>In pixels, of which a dense display may have several to each of the window's units.</summary>
    public static SKSizeI Size => new(Math.Max(1, Raylib.GetRenderWidth()), Math.Max(1, Raylib.GetRenderHeight()));

    /// <summary>The portrait screen, centred and on whole pixels.</summary>
    public static SKRect Viewport => SKRectI.Round(SKRect.Create(Size).AspectFit(new SKSize(Screen.WIDTH, Screen.HEIGHT)));

    public SKCanvas Begin()
    {
        m_Context.ResetContext();
        if (m_Surface is null || m_Size != Size)
        {
            m_Surface?.Dispose();
            m_Size = Size;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(m_Size.Width, m_Size.Height, sampleCount: 0, STENCIL_BITS, framebuffer);
            m_Surface = SKSurface.Create(m_Context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return m_Surface.Canvas;
    }

    /// <summary>
    /// Draws, unseen, one of each kind of thing that the game draws, so that the driver compiles its programs now, while
    /// other threads are still reading the art, rather than in the first frame.
    /// </summary>
    public void Rehearse()
    {
        var canvas = Begin();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var gradient = SKShader.CreateLinearGradient(new(0, 0), new(0, 64), [SKColors.Black, SKColors.White], SKShaderTileMode.Clamp);
        using var image = SKImage.Create(new SKImageInfo(8, 8));
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate);
        using var font = new SKFont { Size = 24 };
        canvas.DrawRoundRect(SKRect.Create(0, 0, 64, 32), 8, 8, paint);
        canvas.DrawCircle(32, 32, 16, paint);
        canvas.DrawText("Words", 0, 24, SKTextAlign.Left, font, paint);
        paint.IsStroke = true;
        canvas.DrawRoundRect(SKRect.Create(0, 0, 64, 32), 8, 8, paint);
        canvas.DrawCircle(32, 32, 16, paint);
        paint.IsStroke = false;
        canvas.DrawImage(image, SKRect.Create(0, 0, 64, 64), new SKSamplingOptions(SKFilterMode.Linear), paint);
        paint.ColorFilter = tint;
        canvas.DrawImage(image, SKRect.Create(0, 0, 64, 64), new SKSamplingOptions(SKFilterMode.Linear), paint);
        canvas.DrawAtlas(image, [SKRect.Create(8, 8)], [new SKRotationScaleMatrix(2, 0, 0, 0)], [SKColors.White], SKBlendMode.Modulate,
            new SKSamplingOptions(SKFilterMode.Linear), paint);
        paint.ColorFilter = null;
        paint.Shader = gradient;
        canvas.DrawRect(SKRect.Create(0, 0, 64, 64), paint);
        m_Context.Flush();
    }

    public void Present()
    {
        m_Context.Flush();
        Raylib.SwapScreenBuffer();
    }

    public void Dispose()
    {
        m_Surface?.Dispose();
        m_Context.Dispose();
    }
}
