/*
 * Tests how the intro decides when to move on, depending on the connection, the downloads and
 * whether the player is new. Start builds a game whose web client is HeldDownloads and stops at
 * the intro. The client holds finished downloads back until a test calls DeliverAll, or runs them
 * at once if AtOnce is set. This lets a test place their end before, during or after the loading
 * screen.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class IntroTests : IDisposable
{
    private readonly HeldDownloads m_Downloads = new();
    private Driver m_Game = null!;

    /// <summary>
    /// Switches the connection of the running device, so it can't be used before Start has made
    /// m_Game.
    /// </summary>
    private bool Online
    {
        set => ((DesktopDevice)m_Game.Host.Platform.Device).Online = value;
    }

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void ANewPlayerGoesFromTheLoadingScreenToTheTutorial()
    {
        Start(returning: false, online: true, connectionRequired: false);
        // Brackets the length of the loading screen: it still shows after 4.8 seconds and has
        // given way to the tutorial by 5.3.
        m_Game.Wait(4.8f);
        Assert.True(m_Game.Shows(PanelID.LoadingScreen));

        m_Game.Wait(0.5f);

        Assert.Equal(ApplicationStateId.Game, m_Game.State);
        Assert.True(Scenes.IsLoaded("Game_Words_Tutorial"));
        Assert.False(m_Game.Shows(PanelID.LoadingScreen));
    }

    [Fact]
    public void DownloadsThatEndAfterTheIntroAreImportedAndMoveNothing()
    {
        Start(returning: true, online: true, connectionRequired: false);
        // The hub is reached with the downloads still held. Clearing the log here means that a
        // state change found below would come from their delivery.
        m_Game.WaitForHub().Log.Clear();

        m_Downloads.DeliverAll();

        Assert.Equal("Who hoots?", LocalizationManager.Instance.GetLocalizedText("question_owl"));
        Assert.DoesNotContain(m_Game.Log.Lines, line => line.StartsWith("FSM"));
    }

    [Fact]
    public void ARequiredConnectionIsAwaitedAndThenTheDownloads()
    {
        Start(returning: true, online: false, connectionRequired: true);
        // Ten seconds outlast the loading screen, and the lost connection must still be logged
        // just once.
        m_Game.Wait(10);
        Assert.True(m_Game.Shows(PanelID.NoConnection));
        Assert.Single(m_Game.Log.Lines, line => line.EndsWith("network_state_disconnected"));

        Online = true;
        m_Game.Tap("TryAgain");
        m_Game.WaitUntil(() => !m_Game.Shows(PanelID.NoConnection));

        AssertTheDownloadsLeadToTheHub();
    }

    [Fact]
    public void GoingOnlineBehindTheLoadingScreenStillStartsTheDownloads()
    {
        Start(returning: true, online: false, connectionRequired: true);
        // The connection returns while the loading screen still hides the check, so no tap on
        // TryAgain is needed.
        Online = true;
        m_Game.Wait(6);

        AssertTheDownloadsLeadToTheHub();
    }

    [Fact]
    public void DownloadsThatEndAsTheyStartMoveOnOnce()
    {
        // Starting offline keeps the downloads from beginning before AtOnce is set on the next
        // line.
        Start(returning: true, online: false, connectionRequired: true);
        (Online, m_Downloads.AtOnce) = (true, true);
        m_Game.Log.Clear();

        m_Game.WaitForHub();

        Assert.DoesNotContain("FSM ERROR: ReEnter the same state !", m_Game.Log.Errors);
    }

    private void AssertTheDownloadsLeadToTheHub()
    {
        Assert.Equal(ApplicationStateId.Intro, m_Game.State);
        m_Downloads.DeliverAll();
        // No frame runs after the delivery, so the last download itself must trigger the
        // transition.
        Assert.Equal(ApplicationStateId.MainHub, m_Game.State);
    }

    private void Start(bool returning, bool online, bool connectionRequired)
    {
        var options = new DriverOptions { ChangePlatform = platform => platform with { Web = m_Downloads } };
        var remote = new Dictionary<string, string> { ["connection_required"] = connectionRequired ? "true" : "false" };
        var config = options.Config with { Online = online, RemoteConfig = remote, DownloadServer = "https://example.test" };
        options = options with { Config = config };
        m_Game = new Driver(returning ? options.Returning() : options);
        m_Game.WaitUntil(() => m_Game.State == ApplicationStateId.Intro);
    }

    /// <summary>
    /// A web client without a server: Get and Post fail, while Download queues an action that
    /// writes a packed file and reports success. Names ending in .txt.gz get a small text table,
    /// others an empty JSON object.
    /// </summary>
    private sealed class HeldDownloads : IWebClient
    {
        private readonly Queue<Action> m_Waiting = new();

        public bool AtOnce { get; set; }

        public WebReply Get(string url) => throw new WebRequestException("no server");

        public WebReply Post(string url, byte[] body, string contentType) => Get(url);

        public void Download(string url, string path, Action<long, long> progress, Action<WebRequestException?> done)
        {
            m_Waiting.Enqueue(() =>
            {
                File.WriteAllBytes(path, GZipUtils.Zip(path.EndsWith(".txt.gz") ? "key\ten_us\nquestion_owl\tWho hoots?" : "{}"));
                done(null);
            });
            // With AtOnce, done is called before Download returns, so the caller hears of the end
            // while it is still starting downloads.
            if (AtOnce)
                DeliverAll();
        }

        public void DeliverAll()
        {
            // An action leaves the queue before it runs, so a download that it starts in turn is
            // delivered by the same loop.
            while (m_Waiting.TryDequeue(out var deliver))
                deliver();
        }
    }
}
