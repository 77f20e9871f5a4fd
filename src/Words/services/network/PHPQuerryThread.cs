using System.Collections.Specialized;

namespace Network;

/// <summary>
/// Posts a <see cref="PHPQuerry"/> on a thread of its own. Its owner calls <see cref="RequestWorker.Stop"/> when it is disabled.
/// </summary>
public sealed class PHPQuerryThread(PHPQuerry query, int clientConnectionId) : RequestWorker
{
    private readonly string m_Url = query.GetUrl() is { Length: > 0 } url ? url : Web.GameServer;
    private NameValueCollection m_Post = query.GetPost();

    /// <summary>The connection id, the kind and the reply (null after a failure), on the worker thread.</summary>
    public Event<int, WebRequest, string?> OnServerResponce { get; } = new();

    public void SetPostValues(NameValueCollection fields) => m_Post = fields;

    public string GetRequest(string url) => Web.Get(url);

    /// <summary>Posts a fixed test body, and logs the reply's status and text.</summary>
    public string PostComplexRequest(string url)
    {
        var reply = Web.Client.Post(url, [.. "This is a test that posts this string to a Web server."u8], Web.FORM);
        Log.Info(reply.Status);
        Log.Info(reply.Text);
        return reply.Text;
    }

    protected override void ThreadedWork()
    {
        string? reply = Web.Try(nameof(PHPQuerry), () => Web.PostForm(m_Url, m_Post));
        OnServerResponce.Invoke(clientConnectionId, query.GetPHPQuerryType(), reply);
    }
}
