using System.Collections.Specialized;
using System.Text;

namespace Network;

/// <summary>Blocking requests in the forms that the game server takes. They throw <see cref="WebRequestException"/>.</summary>
public static class Web
{
    public const string FORM = "application/x-www-form-urlencoded";

    public static string GameServer => Host.Current.Platform.Deployment.GameServer;
    public static IWebClient Client => Host.Current.Platform.Web;

    public static string Get(string url) => Client.Get(url).Text;

    /// <summary>The body is ASCII, so other characters travel as JSON escapes.</summary>
    public static string PostJson(string url, string json)
    {
        string ascii = string.Concat(json.Select(letter => char.IsAscii(letter) ? $"{letter}" : $"\\u{(int)letter:x4}"));
        return Client.Post(url, Encoding.ASCII.GetBytes(ascii), "application/json").Text;
    }

    public static string PostForm(string url, NameValueCollection fields)
    {
        string form = string.Join('&', fields.AllKeys.Select(name => $"{Escape(name)}={Escape(fields[name])}"));
        return Client.Post(url, Encoding.ASCII.GetBytes(form), FORM).Text;
    }

    public static string Escape(string? text) => Uri.EscapeDataString(text ?? "");

    /// <summary>
    /// The reply, or null after a failure, which is logged under <paramref name="name"/>: never pass an address with a query.
    /// </summary>
    public static string? Try(string name, Func<string?> request)
    {
        try
        {
            return request();
        }
        catch (WebRequestException failure)
        {
            Log.Warning($"Request {name} failed: {failure.Message}");
            return null;
        }
    }
}
