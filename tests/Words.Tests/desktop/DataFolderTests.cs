/*
 * Checks that a data folder admits one holder at a time and keeps the log of the previous run when
 * it is opened again.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void OneGameAtATimeAndThePreviousLogIsKept()
    {
        using (var first = new DataFolder(m_Folder.Path))
        {
            var refusal = Assert.Throws<StartupException>(() => new DataFolder(m_Folder.Path));
            Assert.Contains("already running", refusal.Message);
            first.Log.Write(LogLevel.Warning, "two\nlines");
        }
        new DataFolder(m_Folder.Path).Dispose();

        // The line break inside the message must have become another character, so the entry stays
        // on one line.
        Assert.Matches("^WARNING .* two . lines$", Assert.Single(File.ReadAllLines(m_Folder["player.previous.log"])));
        Assert.Empty(File.ReadAllText(m_Folder["player.log"]));
    }
}
