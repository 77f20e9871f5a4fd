/*
 * Gives each test a host of its own, moves it by fixed frames, and collects in Calls what the
 * test's callbacks report.
 */
namespace Words.Tests;

/// <summary>Base of tests that need a bare engine and no game.</summary>
public abstract class EngineTest : IDisposable
{
    protected Host Host { get; } = new(new HostOptions { Strict = true, Templates = new TemplateCatalog(typeof(EngineTest).Assembly) });
    protected List<string> Calls { get; } = [];

    public void Dispose() => Host.Dispose();

    protected void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds / Driver.FRAME); frame++)
            Host.Frame(Driver.FRAME);
    }

    protected void Frame() => Host.Frame(Driver.FRAME);

    protected void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, Calls);
        // Emptied after a match, so the next check sees only newer calls.
        Calls.Clear();
    }
}
