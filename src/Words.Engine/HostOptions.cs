using System.Globalization;

namespace Words.Engine;

/// <summary>
/// Everything that a <see cref="Host"/> takes from outside. The defaults touch nothing but memory and the content folder.
/// </summary>
public sealed record HostOptions
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public TemplateCatalog Templates { get; init; } = new();
    public IStore Store { get; init; } = new MemoryStore();
    public ILogSink Log { get; init; } = new MemoryLog();
    public IWallClock Clock { get; init; } = new SystemClock();
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;
    public Platform? Platform { get; init; }
    public IAudioOutput Audio { get; init; } = new SilentAudio();
    public int? Seed { get; init; }

    /// <summary>Lets an exception in a hook escape the frame instead of being logged, so that it fails a test.</summary>
    public bool Strict { get; init; }
}
