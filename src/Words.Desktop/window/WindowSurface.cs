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
