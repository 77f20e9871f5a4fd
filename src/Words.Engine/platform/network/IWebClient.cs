namespace Words.Engine;

public sealed record WebReply(string Status, string Text);

/// <summary>A request that brought no usable reply. The message never holds the address, so it is safe to log.</summary>
public sealed class WebRequestException(string reason) : Exception(reason);

public interface IWebClient
{
    /// <summary>Blocks until the reply is in; callable from any thread.</summary>
    /// <exception cref="WebRequestException">No server, no route, an error status, or a reply that stalls or breaks off.</exception>
    WebReply Get(string url);

    /// <inheritdoc cref="Get"/>
    WebReply Post(string url, byte[] body, string contentType);

    /// <summary>
    /// Fetches an address into a file in the background. Both callbacks come on the main thread, in later frames:
    /// <paramref name="progress"/> with the bytes received and the total (-1 when unknown),
    /// <paramref name="done"/> with null or the failure.
    /// </summary>
    void Download(string url, string path, Action<long, long> progress, Action<WebRequestException?> done);
}
