/*
 * Holds an offer's key and the UTC moment from which it can be collected. Collecting it moves that
 * moment to now plus the cooldown, so the cooldown must be set beforehand. Copying from another
 * product leaves the cooldown as it was.
 */
using System.Text.Json.Serialization;

namespace ZQTools;

/// <summary>An offer that can be collected again after a cooldown.</summary>
public sealed class InAppProduct(string productKey = "", DateTime availableTime = default)
{
    /// <summary>In UTC.</summary>
    [JsonPropertyName("available_date")] public DateTime AvailableTime { get; private set; } = availableTime;

    // Saved games hold the key under this name.
    [JsonPropertyName("total_score")] public string ProductKey { get; private set; } = productKey;

    public TimeSpan AvailabilityCooldown { get; set; }

    public void SetAvailableDate(DateTime date) => AvailableTime = date;

    public void SetProductKey(string key) => ProductKey = key;

    public void CopySerializedProperties(InAppProduct other) => (AvailableTime, ProductKey) = (other.AvailableTime, other.ProductKey);

    public void ConsumeAvailableProduct() => AvailableTime = Clock.UtcNow + AvailabilityCooldown;

    /// <summary>
    /// Clamped at zero, so a past date, the default one included, counts as available now.
    /// </summary>
    public TimeSpan GetRemainingTimeToAvaliable() => TimeSpan.FromTicks(Math.Max((AvailableTime - Clock.UtcNow).Ticks, 0));

    public bool IsAvailable() => GetRemainingTimeToAvaliable() == TimeSpan.Zero;
}
