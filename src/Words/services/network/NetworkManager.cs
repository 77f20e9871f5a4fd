using System.Collections.Specialized;
using Network;

namespace Words;

/// <summary>
/// The client of the game's backends. Each request to the game server runs on a thread of its own, and its result is raised
/// on the main thread. A request that fails is reported like a reply that was not understood.
/// </summary>
public sealed partial class NetworkManager
{
    public CloudDeliveryNetwork CloudDeliveryNetwork { get; } = new();

    public Event<bool> OnLoggedInStateChanged { get; } = new();
    public Event<ELoginResult> OnLoginEvent { get; } = new();
    public Event<ERegisterResult> OnRegisterEvent { get; } = new();
    public Event<GameScoresDefinition?> OnUserGameScoresEvent { get; } = new();
    public Event<PlayerProfileDefinition?> OnPlayerProfileEvent { get; } = new();
    public Event<GameHighscoresDefinition?> OnGameHighscoresEvent { get; } = new();
    public Event<bool> OnSetScoreEvent { get; } = new();
    public Event<bool> OnSetUserCurrenciesEvent { get; } = new();

    /// <summary>Raised after every <see cref="RequestTimeout"/> that a request stays unanswered. The request goes on.</summary>
    public Event<WebRequest> OnRequestTimeout { get; } = new();

    public TimeSpan RequestTimeout { get; set; } = TimeSpan.FromSeconds(15);

    /// <summary>Whether the device has a network. No server is contacted.</summary>
    public bool IsConnected => Host.Current.Platform.Device.IsOnline;

    public bool RequiresConnection => AdsManager.Instance.RemoteConfig.InternetConnectionRequired;

    /// <summary>A connection is required and the device has none, so the game goes back to the loading screen to wait for one.</summary>
    public bool LacksRequiredConnection => RequiresConnection && !IsConnected;
    public bool IsOfflineMode { get; private set; }

    public bool IsLoggedIn
    {
        get;
        private set
        {
            field = value;
            OnLoggedInStateChanged.Invoke(value);
        }
    }

    public void Initialize() => CloudDeliveryNetwork.Initialize();

    /// <summary>Requests that are under way still reach their listeners.</summary>
    public void UnInitialize() => CloudDeliveryNetwork.UnInitialize();

    public void SetOfflineMode(bool offlineMode) => IsOfflineMode = offlineMode;

    public void Register(string username, string password, string device, string deviceId) =>
        RunWebRequest(new RegisterRequest(username, password, device, deviceId));

    public void Login(string username, string password) => RunWebRequest(new LoginRequest(username, password));

    public void GetUserScores(string username) => RunWebRequest(new GetUserScoresRequest(username));

    public void GetScores(int gameId, int pos, int count) => RunWebRequest(new GetScoresRequest(gameId, pos, count));

    public void SetScores(string username, int gameId, int score) => RunWebRequest(new SetGameScoreRequest(username, gameId, score));

    public void SetUserItems(int userId, UserItemsDefinition userItems) =>
        RunWebRequest(new SetUserItems(userId, userItems.ToNameValueCollection()));

    public void GetUserItems(int userId) => RunWebRequest(new GetUserItems(userId));

    public void SetUserCurrencies(string username, string json) => RunWebRequest(new SetUserCurrencies(username, json));

    /// <inheritdoc cref="IWebClient.Get"/>
    public string GetRequest(string url) => Web.Get(url);

    /// <inheritdoc cref="IWebClient.Get"/>
    public string PostRequest(string url, NameValueCollection fields) => Web.PostForm(url, fields);

    /// <summary>A self-test against the game server, which blocks and writes to the log.</summary>
    public void NetworkTest()
    {
        Log.Info("Start get request test : ");
        Log.Info("get result = " + Web.Try("/get_highscore.php", () => GetRequest(Web.GameServer + "/get_highscore.php")));
        Log.Info("Start post request test : ");
        NameValueCollection form = new() { ["test"] = "ala" };
        Log.Info("post result = " + Web.Try("/test_post.php", () => PostRequest(Web.GameServer + "/test_post.php", form)));
    }

    public void RunWebRequest(ServerRequest request)
    {
        // Workers must not be the ones to create it: that touches the scene.
        m_Syncer = NetworkThreadSyncer.Instance;
        var thread = new WebRequestThread(request) { Timeout = RequestTimeout };
        thread.OnServerResponce.AddListener(HandleServerResponse);
        thread.OnTimeout.AddListener(HandleRequestTimeout);
        thread.Start();
    }
}
