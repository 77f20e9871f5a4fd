using System.Text.Json.Serialization;

namespace Words;

/// <summary>The saved number of rewarded ads that the player has started.</summary>
public sealed class AdsData : SavedRecord<AdsData>
{
    [JsonPropertyName("adscount")] public int AdsCount { get; init; }
}
