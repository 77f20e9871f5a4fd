using System.Collections.Specialized;
using System.Text.Json.Serialization;
using Words;

namespace Network;

/// <summary>A form to post to a script of the game server. It can travel as JSON.</summary>
public sealed class PHPQuerry
{
    private readonly NameValueCollection m_Post = [];
    private readonly string m_RelativeRouting = "";
    private string m_Url = Web.GameServer;

    public PHPQuerry() { }

    public PHPQuerry(string relativeRouting, string[] names, string[] values)
    {
        m_RelativeRouting = relativeRouting;
        foreach (var (name, value) in names.Zip(values))
            m_Post[name] = value;
    }

    /// <summary>Reads what <see cref="ToJson"/> writes.</summary>
    public PHPQuerry(string json)
    {
        var data = SavedJson.Read<Envelope>(json)?.Data;
        m_Url = data?.Url ?? m_Url;
        foreach (var field in data?.Post ?? [])
        {
            if (field is { Key: not null, Value: not null })
                m_Post.Add(field.Key, field.Value);
        }
    }

    public string? Responce { get; private set; }

    public string GetUrl() => m_Url + m_RelativeRouting;

    public string GetRelativeRouting() => m_RelativeRouting;

    public NameValueCollection GetPost() => m_Post;

    public void SetUrl(string url) => m_Url = url;

    public void SetResponce(string text) => Responce = text;

    /// <summary>Forms have no kinds of their own.</summary>
    public WebRequest GetPHPQuerryType() => WebRequest.OTHER;

    public string ToJson() =>
        SavedJson.Write(new Envelope(new Form(GetUrl(), [.. m_Post.AllKeys.Select(key => new Field(key, m_Post[key]))])));

    private sealed record Envelope([property: JsonPropertyName("data")] Form? Data);

    private sealed record Form([property: JsonPropertyName("url")] string? Url, [property: JsonPropertyName("post")] List<Field>? Post);

    private sealed record Field([property: JsonPropertyName("key")] string? Key, [property: JsonPropertyName("value")] string? Value);
}
