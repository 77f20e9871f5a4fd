using System.Collections.Specialized;

namespace Network;

/// <summary>The reply to a request of the given kind; null when nothing was sent or the request failed.</summary>
public sealed record WebServerResponse(WebRequest Request, string? Result);

/// <summary>A request to the game server in flight. Its events are raised off the main thread.</summary>
public sealed class WebRequestThread(ServerRequest request) : RequestWorker
{
    public Event<WebRequestThread, WebServerResponse> OnServerResponce { get; } = new();

    /// <summary>Raised after every <see cref="Timeout"/> without a reply, and never after the reply.</summary>
    public Event<WebRequestThread> OnTimeout { get; } = new();

    public ServerRequest ServerRequest => request;
    public string Url { get; init; } = Web.GameServer;
    public required TimeSpan Timeout { get; init; }

    public string GetRequest(string url, string relative) => Web.Get(url + relative);

    public string PostJsonRequest(string url, string json) => Web.PostJson(url, json);

    public string PostRequest(string url, NameValueCollection fields) => Web.PostForm(url, fields);

    protected override void ThreadedWork()
    {
        var timer = new System.Threading.Timer(_ => OnTimeout.Invoke(this), null, Timeout, Timeout);
        string? reply = Web.Try(request.WebRequest.ToString(), Send);
        // Waits for an expiry that is under way, which would otherwise log the player out just after a successful login.
        timer.DisposeAsync().AsTask().Wait();
        OnServerResponce.Invoke(this, new WebServerResponse(request.WebRequest, reply));
    }

    private string? Send() => request switch
    {
        { WebProtocol: WebProtocol.GET } => GetRequest(Url, request.GetRelativeUrl()),
        { Post: { Length: > 0 } json } => PostJsonRequest(Url + request.GetRelativeUrl(), json),
        _ => null,
    };
}
