using System.Globalization;

namespace Network;

public enum WebProtocol { POST, GET }

/// <summary>A request to the game server. Its address may hold the request key or a password, so it must never be logged.</summary>
public abstract class ServerRequest(WebRequest kind, WebProtocol protocol, string relativeUrl)
{
    public WebRequest WebRequest => kind;
    public WebProtocol WebProtocol => protocol;

    /// <summary>The JSON body. A POST without one is not sent.</summary>
    public string? Post { get; protected init; }

    protected static string Secret => Host.Current.Platform.Deployment.RequestKey;

    public string GetRelativeUrl() => relativeUrl;

    /// <summary>Fills in an address, percent-encoding every value.</summary>
    protected static string Address(FormattableString address) => string.Format(
        CultureInfo.InvariantCulture,
        address.Format,
        [.. address.GetArguments().Select(value => Web.Escape(Convert.ToString(value, CultureInfo.InvariantCulture)))]);
}
