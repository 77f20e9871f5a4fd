using System.Text.Json;
using System.Text.Json.Nodes;

namespace Words.Tests;

/// <summary>
/// Kills the real program at random moments while it plays and saves, and starts it again on the same folder.
/// WORDS_KILLS=N sets the number of kills.
/// </summary>
public sealed class KillWhileSavingTests : IDisposable
{
    private static readonly int s_Kills = int.TryParse(Environment.GetEnvironmentVariable("WORDS_KILLS"), out int kills) ? kills : 8;

    private readonly TempFolder m_Folder = new();

    private string Prefs => m_Folder["prefs.json"];

    public void Dispose() => m_Folder.Dispose();

    [Fact]
    public void EveryKillLeavesAStoreThatStartsAndKeepsEveryRecord()
    {
        File.WriteAllText(m_Folder["config.json"], """{"region": "US", "language": "en"}""");
        using (var game = Driver.AtHub(new DriverOptions { Store = new FileStore(Prefs, new MemoryLog()) }))
            SimplePlayer.PlayAWord(game);
        var random = new Random(5);
        var kept = ReadStore();
        for (int kill = 0; kill < s_Kills; kill++)
        {
            using (var drive = new ProgramRun(ProgramRun.WORKBENCH, "drive", "--data-dir", m_Folder.Path, "--seed", $"{kill}",
                       "--now", $"2026-03-02T{12 + kill / 60:00}:{kill % 60:00}:00Z"))
            {
                Assert.StartsWith("{\"panels\"", drive.Ask("look"));
                for (int tap = random.Next(12); tap > 0; tap--)
                    TapSomething(drive, random);
                // Taps and frames go on while the program dies, so that the kill may land in the middle of a save.
                for (int line = 0; line < 40; line++)
                    drive.Send(line % 2 == 0 ? $"tap {random.Next(1080)} {random.Next(1920)}" : "wait 0.05");
                Thread.Sleep(random.Next(400));
            }
            var keys = ReadStore();
            Assert.True(kept.IsSubsetOf(keys), $"Kill {kill} lost {string.Join(", ", kept.Except(keys))}.");
            kept = keys;
        }
        Assert.Empty(Directory.GetFiles(m_Folder.Path, "*.unreadable-*"));
    }

    private static void TapSomething(ProgramRun drive, Random random)
    {
        var view = JsonNode.Parse(drive.Ask("look"))!;
        var buttons = view["buttons"]!.AsArray()
            .Where(button => (bool)button!["enabled"]! && (string?)button["name"] is not ("Back" or "Close"));
        var targets = buttons.Concat(view["parts"]!.AsArray()).ToList();
        var target = targets.Count == 0 ? null : targets[random.Next(targets.Count)];
        drive.Ask(target is null ? "wait 0.5" : $"tap {target["x"]} {target["y"]}");
        drive.Ask("wait 0.7");
    }

    /// <summary>The keys of the store as the program left it, which must be whole JSON.</summary>
    private HashSet<string> ReadStore()
    {
        if (!File.Exists(Prefs))
            return [];
        using var json = JsonDocument.Parse(File.ReadAllText(Prefs));
        return [.. json.RootElement.EnumerateObject().Select(entry => entry.Name)];
    }
}
