using System.Collections.Concurrent;
using System.Globalization;
using SkiaSharp;

namespace Words.Engine;

/// <summary>One running game: its scenes, clocks, store, log and outside services. Two hosts share nothing.</summary>
public sealed class Host : IDisposable
{
    private static readonly AsyncLocal<Host?> s_Current = new();

    private readonly ConcurrentQueue<Action> m_Posted = new();
    private readonly Platform? m_Platform;
    private readonly bool m_Strict;
    private Renderer? m_Renderer;

    /// <summary>Builds a host and makes it the current one.</summary>
    public Host(HostOptions options)
    {
        Store = options.Store;
        Log = options.Log;
        Clock = options.Clock;
        Culture = options.Culture;
        m_Platform = options.Platform;
        Audio = options.Audio;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Resources = new ResourceCache(options.ContentFolder, options.Templates);
        m_Strict = options.Strict;
        MakeCurrent();
        World = new World(this);
        Scenes = new SceneManager(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Pointer = new Pointer(this);
    }

    /// <summary>The host of the calling code. It flows into the tasks and threads that the code starts.</summary>
    public static Host Current => s_Current.Value ?? throw new InvalidOperationException("No host is running here.");

    public IStore Store { get; }
    public ILogSink Log { get; }
    public IWallClock Clock { get; }
    public CultureInfo Culture { get; }
    public Platform Platform => m_Platform ?? throw new InvalidOperationException("This host was given no platform.");
    public IAudioOutput Audio { get; }
    public Random Random { get; }
    public ResourceCache Resources { get; }
    public World World { get; }
    public SceneManager Scenes { get; }
    public Pointer Pointer { get; }
    public FrameTime Time { get; } = new();
    public InputState Input { get; } = new();

    /// <summary>Frames per second that the game asks of the window; 0 or less is the platform's default of 60.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Display refreshes that the window waits for before it shows a frame; 0 leaves the pace to the target frame rate.</summary>
    public int VSyncCount { get; set; } = 1;

    public bool HasQuit { get; private set; }

    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal ConcurrentDictionary<Type, object> Shared { get; } = new();

    public void MakeCurrent() => s_Current.Value = this;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => m_Posted.Enqueue(action);

    /// <summary>Runs one frame that lasts <paramref name="seconds"/>.</summary>
    public void Frame(float seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        RunPosted();
        Scenes.FinishPending();
        Input.Advance();
        Pointer.Dispatch();
        World.RunFirstFrames();
        while (Time.TakeFixedStep())
            World.Run(Hook.FixedStep);
        World.Run(Hook.EachFrame);
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        // Again for what this frame has shown, which would otherwise be drawn once before it could start its entrance.
        World.RunFirstFrames();
        World.Run(Hook.LateFrame);
        Layout.Rebuild(World.Root);
        World.DestroyDue();
        Routines.Resume(endOfFrame: true);
    }

    /// <summary>Draws the screen as the last frame left it into a rectangle of a canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect viewport)
    {
        MakeCurrent();
        (m_Renderer ??= new Renderer(World)).Draw(canvas, viewport);
    }

    public void SetFocus(bool focused) => Broadcast(focused ? Hook.FocusGained : Hook.FocusLost);

    public void SetPaused(bool paused) => Broadcast(paused ? Hook.Paused : Hook.Resumed);

    /// <summary>What closing the window does: quit hooks, destroy hooks, a last flush. Harmless twice.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(Hook.Quit);
        World.DestroyAll();
        Store.Flush();
    }

    public void Dispose()
    {
        Quit();
        m_Renderer?.Dispose();
        Resources.Dispose();
    }

    /// <summary>An exception filter: logs a fault in game code so that the frame goes on, unless the host is strict.</summary>
    internal bool Survives(Exception fault)
    {
        if (!m_Strict)
            Log.Write(LogLevel.Error, fault.ToString());
        return !m_Strict;
    }

    private void Broadcast(Hook hook)
    {
        MakeCurrent();
        World.Run(hook);
    }

    private void RunPosted()
    {
        for (int left = m_Posted.Count; left > 0 && m_Posted.TryDequeue(out var action); left--)
        {
            try
            {
                action();
            }
            catch (Exception fault) when (Survives(fault))
            {
            }
        }
    }
}
