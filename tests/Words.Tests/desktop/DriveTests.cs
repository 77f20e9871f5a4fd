/*
 * Plays the game through the workbench's drive command, which runs in a process of its own, takes
 * one command per line and answers each with one line of JSON. Start prepares a data folder and
 * launches the program with a fixed seed and clock; a test then talks to it through Ask and
 * finishes with End. The triple from End asserts exit code 0, no unread output and no errors.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Words.Tests;

public sealed class DriveTests : IDisposable
{
    private const string OK = """{"ok":true}""";

    private readonly TempFolder m_Folder = new();

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void APopupIsSeenPhotographedAndTappedAway()
    {
        using var drive = Start();
        Assert.Equal(OK, drive.Ask("open SimplePopupYesNo"));
        var view = JsonNode.Parse(drive.Ask("look"))!.AsObject();
        // Compares the names in sequence, so renaming, adding or reordering a field of the answer
        // fails here.
        Assert.Equal(["panels", "texts", "buttons", "parts"], view.Select(entry => entry.Key));
        Assert.Equal(["text", "x", "y"], view["texts"]![0]!.AsObject().Select(entry => entry.Key));
        Assert.Equal(["name", "x", "y", "enabled"], view["buttons"]![0]!.AsObject().Select(entry => entry.Key));
        Assert.Contains("SimplePopup", view["panels"]!.ToJsonString());

        Assert.Equal(OK, drive.Ask($"shot {m_Folder["a shot.png"]}"));
        // A PNG file spells its name in bytes 1 to 3, after one leading byte.
        Assert.Equal("PNG"u8, File.ReadAllBytes(m_Folder["a shot.png"]).AsSpan(1, 3));

        // The coordinates come from the answer to "look", so the tap below lands on a button that
        // is really there and enabled.
        var button = view["buttons"]!.AsArray().First(seen => (bool)seen!["enabled"]!)!;
        foreach (string line in (string[])["drag 10 10 20 500.5", $"tap {button["x"]} {button["y"]}", "wait 1.5", "skip 3600", "back"])
            Assert.Equal(OK, drive.Ask(line));
        Assert.DoesNotContain("SimplePopup", drive.Ask("look"));
        Assert.Equal((0, "", ""), drive.End());
    }

    [Fact]
    public void ANewPlayerIsShownTheSyllablesOfTheFirstLevel()
    {
        using var drive = Start();
        Assert.Equal(OK, drive.Ask("wait 10"));
        // Indexing the first part throws if none is shown, so this also proves that syllables are
        // on screen.
        var part = JsonNode.Parse(drive.Ask("look"))!["parts"]![0]!.AsObject();
        Assert.Equal(["text", "x", "y", "selected"], part.Select(entry => entry.Key));
        Assert.Equal((0, "", ""), drive.End());
    }

    [Fact]
    public void ABadLineGetsAnErrorAndTheGameGoesOn()
    {
        using var drive = Start();
        // Covers an empty line, an unknown command, missing and malformed numbers, values out of
        // range and an unknown panel.
        foreach (string line in (string[])["", "jump", "tap 1", "tap x y", "wait -1", "wait NaN", "skip 1e30", "open Nothing"])
            Assert.StartsWith("""{"ok":false,"error":""", drive.Ask(line));
        Assert.Equal(OK, drive.Ask("wait 0.1"));
        Assert.Equal((0, "", ""), drive.End());
    }

    [Fact]
    public void SigtermSavesWhatTheEndOfInputSaves()
    {
        // The signal is sent with a Unix shell.
        if (OperatingSystem.IsWindows())
            return;
        // Both runs get the same seed, clock and commands and differ only in their folder, so
        // their saved keys can be compared.
        using var ended = Start("ended");
        using var signalled = Start("signalled");
        Assert.Equal((OK, OK), (ended.Ask("wait 2"), signalled.Ask("wait 2")));
        // Taken while the program still runs. Without it the final comparison would also hold if
        // neither way of ending saved anything.
        string[] beforeQuitting = SavedKeys("ended");

        Process.Start("sh", ["-c", $"kill -TERM {signalled.Id}"]).Dispose();
        // The input stays open, so that only the signal can have ended the program.
        Assert.Equal((0, "", ""), signalled.End(closeInput: false));
        Assert.Equal((0, "", ""), ended.End());
        Assert.NotEqual(beforeQuitting, SavedKeys("ended"));
        Assert.Equal(SavedKeys("ended"), SavedKeys("signalled"));
    }

    private string[] SavedKeys(string folder) => [.. new FileStore(Path.Combine(m_Folder[folder], "prefs.json"), new MemoryLog()).Keys];

    private ProgramRun Start(string folder = "data")
    {
        Directory.CreateDirectory(m_Folder[folder]);
        File.WriteAllText(Path.Combine(m_Folder[folder], "config.json"), """{"region": "US", "language": "en"}""");
        return new(ProgramRun.WORKBENCH, "drive", "--data-dir", m_Folder[folder], "--seed", "7", "--now", "2026-03-02T12:00:00Z");
    }
}
