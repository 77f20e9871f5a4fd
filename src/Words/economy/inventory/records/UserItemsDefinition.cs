/*
 * Holds items in the shape that is saved and sent to the server, the same for both kinds.
 */
using System.Collections.Specialized;
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class UserItemsDefinition : SavedRecord<UserItemsDefinition>
{
    [JsonPropertyName("items")] public ItemDefinition[] Items { get; set; } = [];

    /// <summary>The form of the user-items request. The server takes a lone item without brackets.</summary>
    public NameValueCollection ToNameValueCollection() => new()
    {
        ["data"] = Items switch { [] => "", [var only] => only.ToJson(), _ => SavedJson.Write(Items) },
    };
}

public sealed class ItemDefinition : SavedRecord<ItemDefinition>
{
    /// <summary>
    /// From 1000 up this is a chain upgrade, from 0 to 999 a bonus action: 21 is action 2 with game
    /// type 1.
    /// </summary>
    [JsonPropertyName("uid")] public int Uid { get; set; }
    [JsonPropertyName("equipped")] public bool Equipped { get; set; }
    [JsonPropertyName("amount")] public int Amount { get; set; }
}
