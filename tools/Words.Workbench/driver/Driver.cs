using SkiaSharp;
using Words.Desktop;

namespace Words.Workbench;

/// <summary>Runs the real game without a window, at a fixed frame time, and acts on it as a player can. Positions count from the top left.</summary>
public sealed partial class Driver : IDisposable
{
    public const float FRAME = 1 / 60f;

    private const int FRAMES_BETWEEN_CHECKS = 20;

    private readonly ManualClock m_Clock;
    private string? m_TempFolder;

    /// <summary>Starts the game and runs no frame yet.</summary>
    public Driver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        m_Clock = new ManualClock(Options.Now) { Zone = Options.Zone };
        Host = Launch();
    }

    public DriverOptions Options { get; private set; }
    public Host Host { get; private set; }
    public IStore Store => Options.Store;
    public string DataFolder => Options.DataFolder ?? (m_TempFolder ??= Directory.CreateTempSubdirectory("words-").FullName);

    /// <summary>The log, unless the options gave another kind.</summary>
    public MemoryLog Log => (MemoryLog)Options.Log;

    /// <summary>Runs after every frame, to draw or to watch.</summary>
    public Action? AfterFrame { get; set; }

    public ApplicationStateId State
    {
        get
        {
            Host.MakeCurrent();
            return (ApplicationStateId)(PerHost.Find<ApplicationFlowController>()?.StateMachine.CurrentState?.StateId ?? -1);
        }
    }

    /// <summary>A returning player, looking at the hub.</summary>
    public static Driver AtHub(DriverOptions? options = null) => new Driver((options ?? new DriverOptions()).Returning()).WaitForHub();

    /// <summary>A returning player with every manager running and nothing on the screen but the sky.</summary>
    public static Driver OnStage(DriverOptions? options = null) => new Driver((options ?? new DriverOptions()).Returning()).ClearStage();

    /// <summary>The game with a gallery entry open.</summary>
    public static Driver InGallery(string name, string language = Language.en_us) => new Driver(Gallery.Options(language)).Show(name);

    public void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            m_Clock.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1));
            Host.Frame(FRAME);
            AfterFrame?.Invoke();
            if (Options.Strict && (Host.Time.FrameCount % FRAMES_BETWEEN_CHECKS == 0 || (i == count - 1 && count > 1)))
                TextLint.ThrowOnShownKey(Host);
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FRAME));

    /// <summary>Runs frames until the condition holds, and throws when that takes longer than the given game time.</summary>
    public void WaitUntil(Func<bool> condition, float seconds = 15, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Host.MakeCurrent();
        for (float left = seconds; !condition(); left -= FRAME)
        {
            if (left <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}. On the screen: {Look()}");
            Frames(1);
        }
    }

    public Driver WaitForHub()
    {
        WaitUntil(() => State == ApplicationStateId.MainHub);
        Wait(2);
        return this;
    }

    /// <summary>Moves only the wall clock.</summary>
    public void Skip(TimeSpan span) => m_Clock.Advance(span);

    /// <summary>Closes the game as the window would and starts it again on the same store and clock.</summary>
    public Driver Restart()
    {
        Host.Dispose();
        Host = Launch();
        return this;
    }

    /// <summary>Closes the game and opens a gallery entry in a new one, on a throw-away store.</summary>
    public void Open(string name, string language = Language.en_us)
    {
        Gallery.Get(name);
        Options = Gallery.Options(language) with { Log = Options.Log, Seed = Options.Seed, Strict = Options.Strict, Audio = Options.Audio };
        Restart().Show(name);
    }

    /// <summary>Writes the screen as a PNG.</summary>
    public void Shot(string file, int width = Screen.WIDTH)
    {
        var bounds = SKRect.Create(width, width * Screen.HEIGHT / Screen.WIDTH);
        using var surface = SKSurface.Create(new SKImageInfo((int)bounds.Width, (int)bounds.Height));
        surface.Canvas.Clear(SKColor.Parse(Palette.SkyTop.ToString()[..7]));
        Host.Draw(surface.Canvas, bounds);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(m_TempFolder))
            Directory.Delete(m_TempFolder, recursive: true);
    }

    private Host Launch()
    {
        var platform = DesktopPlatform.Create(DataFolder, Options.Config);
        return GameLauncher.Start(new HostOptions
        {
            Store = Options.Store,
            Log = Options.Log,
            Clock = m_Clock,
            Culture = Options.Culture,
            Seed = Options.Seed,
            Audio = Options.Audio,
            Strict = Options.Strict,
            Platform = Options.ChangePlatform?.Invoke(platform) ?? platform,
        });
    }

    internal Driver Show(string name)
    {
        var entry = Gallery.Get(name);
        entry.Open(entry.OverHub ? WaitForHub() : ClearStage());
        Wait(1);
        return this;
    }

    // The hub is entered and left again, so that everything that start-up does has been done.
    private Driver ClearStage()
    {
        WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME));
        for (int left = 600; left > 0 && State is ApplicationStateId.Initialize or ApplicationStateId.Intro; left--)
            Frames(1);
        Wait(1);
        ApplicationFlowController.Instance.StateMachine.TransitionTo((int)ApplicationStateId.Invalid);
        Wait(1);
        UIManager.Instance.SetLayer(new UIGlobalLayer());
        foreach (var panel in UIManager.Instance.Panels.ToList())
            panel.Close();
        Scenes.Spawn(Kit.Sky(blocksInput: false).With(new Canvas(int.MinValue)));
        Frames(1);
        return this;
    }
}
