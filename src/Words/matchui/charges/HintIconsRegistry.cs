/*
 * Finds the sprite for a tip type in a list read from a JSON resource.
 */
namespace Words.UI;

public sealed record HintIconDefinition(ETipType HintIconType, Sprite Icon);

/// <summary>The picture of each kind of charge.</summary>
public sealed class HintIconsRegistry
{
    private const string PATH = "GameData/HintIconsRegistry";

    /// <summary>
    /// Asks Resources on every read. Without the resource it yields an empty registry, whose
    /// lookups all log an error and return null.
    /// </summary>
    public static HintIconsRegistry Shipped => Resources.Json<HintIconsRegistry>(PATH) ?? new();

    public List<HintIconDefinition> Icons { get; init; } = [];

    public Sprite? GetIcon(ETipType iconType)
    {
        var icon = Icons.Find(entry => entry.HintIconType == iconType)?.Icon;
        if (icon is null)
            Log.Error($"No icon found for : {iconType} returning null ");
        return icon;
    }
}
