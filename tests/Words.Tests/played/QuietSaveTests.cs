/*
 * Counts store writes while the game repeatedly loses focus or pauses with unchanged data.
 */
namespace Words.Tests;

public sealed class QuietSaveTests
{
    [Fact]
    public void ASaveWithNothingChangedWritesNothing()
    {
        var store = new CountingStore();
        using var game = Driver.AtHub(new DriverOptions { Store = store });
        // This first save may still have something to write, so the count is taken after it.
        game.Host.SetFocus(false);
        int written = store.Writes;

        // Each of these saves every manager, flushing after each text, with nothing new to say.
        game.Host.SetFocus(true);
        game.Host.SetFocus(false);
        game.Host.SetPaused(true);
        game.Host.SetPaused(false);

        Assert.Equal(written, store.Writes);
    }

    private sealed class CountingStore : MemoryStore
    {
        public int Writes { get; private set; }

        /// <summary>
        /// Only counts, and returns true so that the write passes for a success.
        /// </summary>
        protected override bool Write(IReadOnlyDictionary<string, object> values)
        {
            Writes++;
            return true;
        }
    }
}
