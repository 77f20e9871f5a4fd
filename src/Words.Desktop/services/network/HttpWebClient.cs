/*
 * Get and Post block their caller until the whole reply is read, while Download works on the
 * thread pool and posts progress and result to the host. Both ways check the given address with
 * ParseAllowed, then use Transfer for the time limits and ReadBody for the size limit. Get and
 * Post throw a WebRequestException on failure; Download passes it to done, where null means
 * success.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Words.Desktop;

/// <summary>Real HTTP, to https addresses and to loopback only. Every transfer is bounded in time and in size.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int MAX_REPLY_BYTES = 32 * 1024 * 1024;
    private const int CHUNK_BYTES = 64 * 1024;
    private const string NO_SERVER = "no server is set";

    /// <summary>
    /// The client's own timeout is off because Transfer sets the limits for each request through
    /// its tokens.
    /// </summary>
    private static readonly HttpClient s_Client = new(new SocketsHttpHandler { UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The longest that any transfer may take.</summary>
    public TimeSpan TotalTimeout { get; init; } = TimeSpan.FromSeconds(100);

    /// <summary>The longest that a download may go without a byte.</summary>
    public TimeSpan StallTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>The address if it is one that the game may talk to, else null.</summary>
    public static Uri? ParseAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? uri
            : null;

    public WebReply Get(string url) => Exchange(HttpMethod.Get, url, content: null);

    /// <summary>
    /// The content type must be a bare one such as application/json: the header's constructor
    /// throws a FormatException if a charset follows.
    /// </summary>
    public WebReply Post(string url, byte[] body, string contentType) =>
        Exchange(HttpMethod.Post, url, new ByteArrayContent(body) { Headers = { ContentType = new MediaTypeHeaderValue(contentType) } });

    public void Download(string url, string path, Action<long, long> progress, Action<WebRequestException?> done)
    {
        // Taken before the task starts, so that the callbacks go to the host that was current at
        // the call.
        var host = Host.Current;
        if (ParseAllowed(url) is not { } uri)
        {
            host.Post(() => done(new WebRequestException(NO_SERVER)));
            return;
        }
        Task.Run(async () =>
        {
            var failure = await TryDownload(uri, path, (received, total) => host.Post(() => progress(received, total)));
            host.Post(() => done(failure));
        });
    }

    private WebReply Exchange(HttpMethod method, string url, HttpContent? content)
    {
        var uri = ParseAllowed(url) ?? throw new WebRequestException(NO_SERVER);
        using var request = new HttpRequestMessage(method, uri) { Content = content };
        // Blocking here relies on ConfigureAwait(false) in Transfer and ReadBody: their
        // continuations must not need the thread that waits.
        var (status, body) = Transfer(request, TotalTimeout, progress: null).GetAwaiter().GetResult();
        return new WebReply(status, new StreamReader(new MemoryStream(body), Encoding.UTF8).ReadToEnd());
    }

    /// <summary>
    /// The file is written after the whole body has arrived, so a failed transfer leaves whatever
    /// was at the path untouched. The time limits do not cover the writing.
    /// </summary>
    private async Task<WebRequestException?> TryDownload(Uri uri, string path, Action<long, long> progress)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            var (_, body) = await Transfer(request, StallTimeout, progress);
            await File.WriteAllBytesAsync(path, body);
            return null;
        }
        catch (Exception fault) when (fault is WebRequestException or IOException or UnauthorizedAccessException)
        {
            return new WebRequestException(fault.Message);
        }
    }

    /// <summary>
    /// Two clocks run: the deadline covers the whole transfer, and the stall clock restarts with
    /// every chunk. With the default limits, a download that gets a chunk every 10 seconds never
    /// stalls, yet is cancelled at 100 seconds. Get and Post pass the total as their patience, so
    /// for them the deadline decides.
    /// </summary>
    private async Task<(string Status, byte[] Body)> Transfer(HttpRequestMessage request, TimeSpan patience, Action<long, long>? progress)
    {
        using var deadline = new CancellationTokenSource(TotalTimeout);
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        try
        {
            stall.CancelAfter(patience);
            // Returning at the headers leaves the body to ReadBody, which can then count it and
            // report progress.
            using var reply = await s_Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, stall.Token)
                .ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
                throw new WebRequestException($"the server answered with status {(int)reply.StatusCode}");
            byte[] body = await ReadBody(reply.Content, received =>
            {
                // Progress gets the bytes so far and the announced length, or -1 if the server
                // gave none.
                stall.CancelAfter(patience);
                progress?.Invoke(received, reply.Content.Headers.ContentLength ?? -1);
            }, stall.Token).ConfigureAwait(false);
            return (reply.ReasonPhrase ?? "", body);
        }
        catch (Exception fault) when (fault is OperationCanceledException or HttpRequestException or IOException)
        {
            // The library's own messages may quote the address, which can hold a key or a password.
            throw new WebRequestException(fault switch
            {
                OperationCanceledException => "the server took too long",
                HttpRequestException failure => $"the request failed ({failure.HttpRequestError})",
                _ => "the reply was cut off",
            });
        }
    }

    private static async Task<byte[]> ReadBody(HttpContent content, Action<long> received, CancellationToken token)
    {
        using var stream = content.ReadAsStream(token);
        using var body = new MemoryStream();
        byte[] chunk = new byte[CHUNK_BYTES];
        while (await stream.ReadAsync(chunk, token).ConfigureAwait(false) is > 0 and var count)
        {
            // Checked before the chunk is stored and on bytes received, so it also holds without
            // an announced length. A body of exactly 32 MiB passes.
            if (body.Length + count > MAX_REPLY_BYTES)
                throw new WebRequestException("the reply is too large");
            body.Write(chunk, 0, count);
            received(body.Length);
        }
        return body.ToArray();
    }
}
