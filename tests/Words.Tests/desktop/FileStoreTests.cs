/*
 * Tests the preferences file of the desktop game: what a flush writes, and how opening copes with
 * damaged files, odd entries and failed writes. Open reads prefs.json into a new store that shares
 * one memory log, and Saved opens, sets one number and flushes. Tests damage the file between such
 * calls and then check the values, the warnings and the files left beside it.
 */
namespace Words.Tests;

public sealed class FileStoreTests : IDisposable
{
    private readonly TempFolder m_Folder = new();
    private readonly MemoryLog m_Log = new();

    private string Prefs => m_Folder["prefs.json"];

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void KeepsWhatWasFlushedWithItsKind()
    {
        var store = Open();
        store.SetString("record", "{\"name\":\"Żółw\"}\n");
        store.SetString("digits", "7");
        store.SetInt("energy", -7);
        store.Flush();
        store.SetInt("unflushed", 1);

        var again = Open();
        // The entry set after the flush is missing. The text "7" and the number -7 keep their
        // kinds.
        Assert.Equal(["digits", "energy", "record"], again.Keys);
        Assert.Equal(("{\"name\":\"Żółw\"}\n", "7", -7), (again.GetString("record"), again.GetString("digits"), again.GetInt("energy")));
        Assert.Contains("\"energy\": -7", File.ReadAllText(Prefs));
    }

    [Fact]
    public void AFlushWithNothingChangedWritesNothing()
    {
        var store = Saved("gold", 5);
        // With the file gone, any write would bring it back. Setting the same value and deleting
        // an absent key must not count as changes.
        File.Delete(Prefs);
        store.SetInt("gold", 5);
        store.Delete("absent");
        store.Flush();
        Assert.False(File.Exists(Prefs));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": 9")]
    [InlineData("[1]")]
    [InlineData("\"gold\"")]
    [InlineData("{\"\\udc00\": 1}")]
    public void AnUnreadableFileIsSetAsideForTheLastGoodCopy(string damaged)
    {
        Saved("gold", 4);
        // After two saves the expected value is 5, so the good copy holds the latest flush and not
        // the one before.
        Saved("gold", 5);
        File.WriteAllText(Prefs, damaged);

        Assert.Equal(5, Open().GetInt("gold"));
        // The first opening has already mended the file, so the second finds nothing wrong and the
        // log keeps its single warning.
        Assert.Equal(5, Open().GetInt("gold"));
        Assert.Equal(damaged, File.ReadAllText(Prefs + ".unreadable-1"));
        Assert.Single(m_Log.Warnings);
    }

    /// <summary>
    /// Only numbers written as plain integers within the range of an int are kept. So 1e2 and 100.0
    /// are left out although their value is whole, and 99999999999 because it is too large.
    /// </summary>
    [Theory]
    [InlineData("1.5")]
    [InlineData("3.7e0")]
    [InlineData("99999999999")]
    [InlineData("1e2")]
    [InlineData("100.0")]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"a\": 1}")]
    [InlineData("[1]")]
    [InlineData("\"\\ud800\"")]
    public void AnEntryOfAnotherKindIsLeftOutAndTheRestKept(string odd)
    {
        Saved("gold", 4);
        File.WriteAllText(Prefs, $$"""{"stars": "12", "gold": {{odd}}, "energy": 3}""");

        var store = Open();
        // The file as a whole is readable, so gold is dropped and not restored to 4 from the good
        // copy.
        Assert.Equal(["energy", "stars"], store.Keys.Order());
        Assert.Equal(("12", 3), (store.GetString("stars"), store.GetInt("energy")));
        Assert.Contains("\"gold\"", Assert.Single(m_Log.Warnings));
        Assert.Empty(Directory.GetFiles(m_Folder.Path, "*unreadable*"));
    }

    [Theory]
    [InlineData(64, false)]
    [InlineData(65, true)]
    public void AFileNestedDeeperThan64LevelsIsSetAside(int levels, bool aside)
    {
        Saved("gold", 5);
        // The outer object is the first level, so 64 levels mean 63 nested arrays. At 64 the file
        // is read and only "deep" is left out; at 65 all of it is set aside and gold comes from
        // the good copy.
        File.WriteAllText(Prefs, $"{{\"stars\": \"3\", \"deep\": {new string('[', levels - 1)}{new string(']', levels - 1)}}}");

        Assert.Equal([aside ? "gold" : "stars"], Open().Keys);
        Assert.Equal(aside, File.Exists(Prefs + ".unreadable-1"));
    }

    [Theory]
    [InlineData(10, null)]
    [InlineData(11, "1")]
    [InlineData(5000, "4990")]
    public void OnlyTheFirstTenOddEntriesAreNamedAndTheRestCounted(int odd, string? more)
    {
        // Of 5000 odd entries 10 get a warning each and one more line counts the other 4990. With
        // exactly 10 there is no such line. The two sound entries come last, so reading must go on
        // past the limit.
        var entries = Enumerable.Range(0, odd).Select(n => $"\"k{n}\": true").Append("\"gold\": 7").Append("\"name\": \"Ann\"");
        File.WriteAllText(Prefs, $"{{{string.Join(", ", entries)}}}");

        var store = Open();
        Assert.Equal(["gold", "name"], store.Keys.Order());
        Assert.Equal((7, "Ann"), (store.GetInt("gold"), store.GetString("name")));
        var lines = m_Log.Warnings.ToList();
        Assert.All(lines.Take(10).Index(), line => Assert.Contains($"\"k{line.Index}\" holds", line.Item));
        Assert.Equal(more is null ? 10 : 11, lines.Count);
        Assert.True(more is null || lines[^1].Contains($": {more} more entries"), lines[^1]);
    }

    [Fact]
    public void AMendingCutShortIsMendedAgainFromTheLastGoodCopy()
    {
        Saved("gold", 5);
        File.WriteAllText(Prefs, "{broken");
        // What a kill leaves between setting the damaged file aside and putting the good copy in its place.
        File.Copy(Prefs, Prefs + ".unreadable-1");
        File.WriteAllText(Prefs + ".tmp", "{\"gold\": 5}");

        Assert.Equal(5, Open().GetInt("gold"));
        // The name ending in 1 is already taken, so the damaged file gets the next number and the
        // earlier one is not overwritten.
        Assert.Equal("{broken", File.ReadAllText(Prefs + ".unreadable-2"));
        Assert.Equal(5, Open().GetInt("gold"));
    }

    [Fact]
    public void WithoutAGoodCopyItStartsAfreshAndKeepsEveryDamagedFile()
    {
        // Nothing was saved before, so there is no good copy to fall back on.
        foreach (string damaged in (string[])["first", "second"])
        {
            File.WriteAllText(Prefs, damaged);
            Assert.Empty(Open().Keys);
        }
        Assert.Equal(["first", "second"], Directory.GetFiles(m_Folder.Path, "*unreadable*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndTriedAgain()
    {
        var store = Saved("gold", 5);
        // A directory under the name of the temporary file makes the write fail, while prefs.json
        // keeps its old value.
        var obstacle = Directory.CreateDirectory(Prefs + ".tmp");
        store.SetInt("gold", 6);
        store.Flush();
        Assert.Single(m_Log.Errors);
        Assert.Equal(5, Open().GetInt("gold"));

        obstacle.Delete();
        // No value is set again, so the store must still remember the change that it failed to
        // write.
        store.Flush();
        Assert.Equal(6, Open().GetInt("gold"));
    }

    private FileStore Open() => new(Prefs, m_Log);

    private FileStore Saved(string key, int value)
    {
        var store = Open();
        store.SetInt(key, value);
        store.Flush();
        return store;
    }
}
