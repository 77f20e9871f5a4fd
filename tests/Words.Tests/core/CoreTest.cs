using Words.Desktop;

namespace Words.Tests;

/// <summary>Base of tests that need a host with the desktop's services, on a German system, and no game running in it.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest() => Host = new Host(new HostOptions
    {
        Store = Store,
        Log = Logged,
        Strict = true,
        Templates = new TemplateCatalog(typeof(CoreTest).Assembly),
        Platform = DesktopPlatform.Create(Folder.Path, new DesktopConfig { Language = "de" }),
    });

    protected Host Host { get; }
    protected MemoryStore Store { get; } = new();
    protected MemoryLog Logged { get; } = new();
    protected TempFolder Folder { get; } = new();
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        Folder.Dispose();
    }

    protected void Frame() => Host.Frame(Driver.FRAME);

    protected void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, Calls);
        Calls.Clear();
    }
}
