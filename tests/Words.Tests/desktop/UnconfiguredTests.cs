/*
 * Plays a new player's first steps with an empty configuration and checks that no address the game
 * asks for is one the web client allows. The driver runs the game on a platform whose web client
 * is replaced by WatchedWeb, which notes each address and passes the call on to the real client.
 * The test goes from consent through the tutorial board to the hub, then tries to log in.
 */
using Network;
using Words.Desktop;

namespace Words.Tests;

/// <summary>A game installed as it ships: no config.json, and so no server of any kind.</summary>
public sealed class UnconfiguredTests
{
    [Fact]
    public void A_new_player_plays_through_and_nothing_leaves_the_machine()
    {
        var web = new WatchedWeb();
        using var game = new Driver(new DriverOptions
        {
            Config = new DesktopConfig(),
            ChangePlatform = platform => platform with { Web = web },
        });

        // Whether the consent screen comes depends on the region of the machine that runs the test.
        game.WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME) || game.Look().Buttons.Any(button => button.Name == "Accept"));
        // The wait above ends either with the global scene loaded or with the consent screen
        // showing, and only the latter needs a tap.
        if (!Scenes.IsLoaded(GlobalScene.NAME))
            game.Tap("Accept");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);
        game.SolveBoard();
        game.WaitUntil(() => game.Shows(PanelID.GameOverTutorialPanel));
        game.Tap("Play");
        game.WaitForHub();
        List<ELoginResult> logins = [];
        // Added before the login starts, so that its answer cannot be missed.
        WordsApp.Instance.NetworkManager.OnLoginEvent.AddListener(logins.Add);
        WordsApp.Instance.NetworkManager.Login("ann", "secret");
        game.WaitUntil(() => logins.Count > 0);

        Assert.Equal([ELoginResult.Unknown], logins);
        // Keeps the next assertion from passing on an empty list: the game did ask for its
        // questions.
        Assert.Contains(web.Addresses, address => address.EndsWith("questions.json.gz"));
        // Null means that the client's own check does not accept the address.
        Assert.All(web.Addresses, address => Assert.Null(HttpWebClient.ParseAllowed(address)));
    }

    /// <summary>The real client, noting every address that the game hands it.</summary>
    private sealed class WatchedWeb : IWebClient
    {
        private readonly HttpWebClient m_Client = new();
        /// <summary>
        /// Guards the list, so that addresses can be noted and read from different threads.
        /// </summary>
        private readonly Lock m_Lock = new();
        private readonly List<string> m_Addresses = [];

        public IReadOnlyList<string> Addresses
        {
            get
            {
                lock (m_Lock)
                    return [.. m_Addresses];
            }
        }

        public WebReply Get(string url) => m_Client.Get(Note(url));

        public WebReply Post(string url, byte[] body, string contentType) => m_Client.Post(Note(url), body, contentType);

        public void Download(string url, string path, Action<long, long> progress, Action<WebRequestException?> done) =>
            m_Client.Download(Note(url), path, progress, done);

        /// <summary>
        /// Runs before the client sees the address, so one that the client refuses is noted as
        /// well.
        /// </summary>
        private string Note(string url)
        {
            lock (m_Lock)
                m_Addresses.Add(url);
            return url;
        }
    }
}
