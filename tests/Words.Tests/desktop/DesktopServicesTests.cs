/*
 * Tests the services behind the desktop platform: configuration, browser, analytics files and the
 * sandbox store. The constructor builds a host on a new temporary folder that has no config file
 * yet. Tests that need settings write one through Load and read it back, while those that use host
 * services first call MakeCurrent.
 */
using System.Diagnostics;
using Words.Desktop;

namespace Words.Tests;

public sealed class DesktopServicesTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("words-").FullName;
    private readonly Host m_Host;

    public DesktopServicesTests() =>
        m_Host = new Host(new HostOptions { Platform = DesktopPlatform.Create(m_Folder, DesktopConfig.Load(m_Folder)) });

    private Platform Platform => m_Host.Platform;

    public void Dispose()
    {
        // The host goes before the folder on which its platform was created.
        m_Host.Dispose();
        Directory.Delete(m_Folder, recursive: true);
    }

    [Fact]
    public void Every_setting_reaches_its_service()
    {
        var platform = DesktopPlatform.Create(m_Folder, Load("""
            {
              "region": "pl", "language": "DE", "online": false, "ads": true, "requestKey": "key",
              "downloadServer": "https://files.example/", "gameServer": "http://localhost:8080",
              "remoteConfig": { "number": 7, "flag": true, "record": {"Data":[]}, "text": "{}" }
            }
            """));
        var (device, deployment, remote) = (platform.Device, platform.Deployment, platform.RemoteConfig);
        // The remote values are read only after activation.
        remote.Activate();

        // Region and language are brought to one case, "pl" to "PL" and "DE" to "de". The download
        // server below likewise loses its trailing slash.
        Assert.Equal(("PL", "de", false), (device.Region, device.Language, device.IsOnline));
        Assert.Equal(("https://files.example", "http://localhost:8080"), (deployment.DownloadServer, deployment.GameServer));
        Assert.Equal(("key", true), (deployment.RequestKey, deployment.AdsEnabled));
        Assert.Equal((7, true), (remote.GetLong("number"), remote.GetBool("flag")));
        // A remote value may be written as a JSON object or as a string; both are read back as
        // text.
        Assert.Equal(("""{"Data":[]}""", "{}"), (remote.GetString("record"), remote.GetString("text")));
        // The two platforms were created separately on the same folder, so the id belongs to the
        // folder and not to the instance.
        Assert.Equal(Platform.Device.UniqueId, device.UniqueId);
    }

    [Theory]
    [InlineData("""{"region":"Poland"}""", "\"region\"")]
    [InlineData("""{"ads":"yes"}""", "\"ads\"")]
    [InlineData("""{"gameServer":"http://game.example"}""", "\"gameServer\"")]
    [InlineData("""{"downloadServer":"https://ann:pw@files.example"}""", "\"downloadServer\"")]
    [InlineData("""{"remoteConfig":[]}""", "\"remoteConfig\"")]
    [InlineData("""{"regoin":"PL"}""", "\"regoin\"")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{\n\"ads\": }", "line 2")]
    public void A_bad_config_says_what_is_wrong(string json, string hint) =>
        Assert.Contains(hint, Assert.Throws<ConfigException>(() => Load(json)).Message);

    /// <summary>
    /// A null argument means that nothing may be launched. In the accepted address the space
    /// becomes %20 and the quotes %22.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b?c=\"d\"", "https://example.org/a%20b?c=%22d%22")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    public void Only_web_addresses_are_opened(string address, string? argument)
    {
        ProcessStartInfo? started = null;
        m_Host.MakeCurrent();

        // Launch is replaced by a delegate that only keeps the start info, so no browser opens
        // during the test.
        Assert.Equal(argument is not null, new SystemBrowser { Launch = start => started = start }.Open(address));

        Assert.Equal(argument, started?.ArgumentList[^1]);
        // Compared with true because the value is null when nothing was launched, and that must
        // pass as well.
        Assert.NotEqual(true, started?.UseShellExecute);
    }

    [Fact]
    public void Analytics_files_stay_bounded()
    {
        m_Host.MakeCurrent();
        Platform.Analytics.CollectionEnabled = true;

        for (int i = 0; i < 300; i++)
            Platform.Analytics.LogEvent("event", new AnalyticsParameter(AnalyticsParameter.VALUE, new string('x', 4000)));

        // The 300 events carry 1.2 million characters of text. The lower bound of 1 rules out
        // passing because nothing was written.
        Assert.InRange(new DirectoryInfo(m_Folder).GetFiles("*.jsonl").Sum(file => file.Length), 1, 2.1 * FileAnalytics.MAX_FILE_BYTES);
    }

    [Fact]
    public void The_sandbox_store_answers_in_the_next_frame()
    {
        m_Host.MakeCurrent();
        var store = (SandboxStore)Platform.InAppStore;
        List<PurchaseOutcome> outcomes = [];

        store.Purchase("Gold Pack 5", outcomes.Add);
        store.Purchase("Moon", outcomes.Add);
        // Changed before the frame that delivers the answers, yet the first purchase still reports
        // Success. The outcome is therefore settled when Purchase is called, and only the callback
        // waits.
        store.Outcome = PurchaseOutcome.Fail;
        store.Purchase("Gold Pack 1", outcomes.Add);
        Assert.Empty(outcomes);
        m_Host.Frame(Driver.FRAME);

        Assert.Equal([PurchaseOutcome.Success, PurchaseOutcome.Error, PurchaseOutcome.Fail], outcomes);
    }

    /// <summary>
    /// Writes into the folder of m_Host, whose own configuration was loaded earlier and does not
    /// change.
    /// </summary>
    private DesktopConfig Load(string json)
    {
        File.WriteAllText(Path.Combine(m_Folder, DesktopConfig.FILE_NAME), json);
        return DesktopConfig.Load(m_Folder);
    }
}
