using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;
using Words.UI;

namespace Words.Desktop;

/// <summary>The native window, which stays hidden until it has a frame to show. A process can have one at a time.</summary>
public sealed class GameWindow : IDisposable
{
    private const ConfigFlags FLAGS = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow;

    private const int DEFAULT_FRAME_RATE = 60;
    private const int MIN_WIDTH = 270;
    private const int MIN_HEIGHT = 480;
    private const int ICON_PIXELS = 256;

    // Heights in these steps have a whole width at 9:16, so the screen fills the window exactly.
    private const int HEIGHT_STEP = 16;

    // Leaves room for the title bar and the desktop's own bars.
    private const float SHARE_OF_MONITOR = 0.88f;

    // Events are polled this often between frames, so that a short click is not missed.
    private const int POLL_MILLISECONDS = 2;
    private const int MINIMISED_POLL_MILLISECONDS = 50;

    private readonly bool m_MayWaitForDisplay;
    private readonly QuitSignals m_Signals = new();
    private readonly WindowSurface m_Surface;
    private readonly WindowInput m_Input;
    private bool m_CloseRequested, m_Minimised, m_HasIcon, m_WaitsForDisplay;
    private bool m_Focused = true;

    /// <param name="height">Null opens the window as tall as fits the monitor.</param>
    /// <param name="waitsForDisplay">False lets frames run ahead of the monitor's refresh, for measuring, whatever the host asks.</param>
    public GameWindow(string title, int? height = null, bool waitsForDisplay = true)
    {
        RaylibLog.Install();
        // Elsewhere a window is measured in pixels already.
        var dense = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        (m_MayWaitForDisplay, m_WaitsForDisplay) = (waitsForDisplay, waitsForDisplay);
        Raylib.SetConfigFlags(FLAGS | dense | (waitsForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(MIN_WIDTH, MIN_HEIGHT, title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(MIN_WIDTH, MIN_HEIGHT);
        Place(height);
        m_Surface = new WindowSurface();
        m_Input = new WindowInput();
    }

    /// <summary>The player closed the window, or a signal asked the program to end.</summary>
    public bool IsClosing => m_CloseRequested || m_Signals.Received;

    /// <summary>Whether Home was pressed since this was last asked. The game never hears of that key, so a tool can have it.</summary>
    public bool TakeHomeKey() => m_Input.TakeKey(KeyboardKey.Home);

    /// <summary>Runs the host's frames until the window closes or <paramref name="until"/> holds.</summary>
    public void Run(Host host, Func<bool>? until = null)
    {
        Action<SKCanvas, SKRect> draw = host.Draw;
        var time = Stopwatch.StartNew();
        double last = 0, due = 0;
        while (!IsClosing && until?.Invoke() != true)
        {
            Poll(host);
            double now = time.Elapsed.TotalSeconds;
            if (m_Minimised || now < due)
            {
                Thread.Sleep(m_Minimised ? MINIMISED_POLL_MILLISECONDS : POLL_MILLISECONDS);
                continue;
            }
            host.Frame((float)(now - last));
            FollowVSync(host.VSyncCount);
            Draw(draw);
            m_Input.ShowHand(host.Pointer.Hovered is Button { IsInteractable: true });
            // The icon waits for the second frame, so that nothing holds up the first.
            if (Raylib.IsWindowHidden())
                Show();
            else if (!m_HasIcon)
                m_HasIcon = SetIcon();
            (last, due) = (now, Math.Max(now, due + 1.0 / (host.TargetFrameRate > 0 ? host.TargetFrameRate : DEFAULT_FRAME_RATE)));
        }
    }

    public void Show() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    /// <inheritdoc cref="WindowSurface.Rehearse"/>
    public void Rehearse() => m_Surface.Rehearse();

    /// <summary>Shows one picture: the sky, and over it whatever is drawn into the portrait viewport.</summary>
    public void Draw(Action<SKCanvas, SKRect> draw)
    {
        var canvas = m_Surface.Begin();
        canvas.Clear(new SKColorF(Palette.SkyTop.R, Palette.SkyTop.G, Palette.SkyTop.B));
        draw(canvas, WindowSurface.Viewport);
        m_Surface.Present();
    }

    public void Dispose()
    {
        m_Input.Dispose();
        m_Surface.Dispose();
        Raylib.CloseWindow();
        m_Signals.Dispose();
    }

    private static void Place(int? wantedHeight)
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        float fits = Math.Min(room.Y, room.X * Screen.HEIGHT / Screen.WIDTH) * SHARE_OF_MONITOR;
        int height = wantedHeight ?? Math.Max(MIN_HEIGHT, (int)fits / HEIGHT_STEP * HEIGHT_STEP);
        var size = Vector2.Round(Screen.Size * height / Screen.HEIGHT);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static unsafe bool SetIcon()
    {
        var icon = Sprite.Load("Art/AppIcon").Bitmap(ICON_PIXELS);
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.PeekPixels());
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        return true;
    }

    // Without the wait the frames are still held to the target rate by the sleeps above.
    private void FollowVSync(int count)
    {
        bool waits = m_MayWaitForDisplay && count > 0;
        if (waits == m_WaitsForDisplay)
            return;
        m_WaitsForDisplay = waits;
        if (waits)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    private void Poll(Host host)
    {
        Raylib.PollInputEvents();
        m_CloseRequested |= Raylib.WindowShouldClose();
        m_Input.Feed(host.Input);
        if (m_Focused != Raylib.IsWindowFocused())
            host.SetFocus(m_Focused = !m_Focused);
        if (m_Minimised != Raylib.IsWindowMinimized())
        {
            host.SetPaused(m_Minimised = !m_Minimised);
            (host.Audio as RaylibAudio)?.SetPaused(m_Minimised);
        }
    }
}
