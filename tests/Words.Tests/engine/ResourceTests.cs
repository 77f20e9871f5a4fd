/*
 * Checks how content files are looked up, listed and cached, using a temporary folder with one
 * four-byte file that is made for each test.
 */
namespace Words.Tests;

public sealed class ResourceTests : IDisposable
{
    private readonly TempFolder m_Content = new();

    public ResourceTests()
    {
        Directory.CreateDirectory(m_Content["GameData"]);
        File.WriteAllText(Path.Combine(m_Content["GameData"], "Owls.txt"), "hoot");
    }

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void AFileIsFoundInAnyCaseAndReadOncePerHost()
    {
        int reads = 0;
        // The counter rises only when the delegate runs, so "1:4" three times means one read of
        // the four bytes in "hoot".
        string? Read(string path) => Resources.Load(path, bytes => $"{++reads}:{bytes.Length}");

        using (new Host(new HostOptions { ContentFolder = m_Content.Path }))
        {
            Assert.Equal(("1:4", "1:4", "1:4"), (Read("GameData/Owls.txt"), Read("gamedata/OWLS"), Read("Gamedata/owls.TXT")));
            Assert.Null(Read("GameData/Owl"));
            Assert.Equal(["GameData/Owls.txt"], Resources.List("gamedata"));
        }
        // A new host does not reuse the earlier host's result, so the delegate runs a second time.
        using (new Host(new HostOptions { ContentFolder = m_Content.Path }))
            Assert.Equal("2:4", Read("GameData/Owls"));
    }
}
