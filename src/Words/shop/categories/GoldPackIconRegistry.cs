/*
 * Loads the icons for gold packs from a JSON resource and looks them up by tier; a missing
 * resource gives an empty registry.
 */
namespace Words;

public sealed record GoldPackIconDefinition(int GoldPackTier, Sprite OpenedIcon, Sprite ClosedIcon);

public sealed class GoldPackIconRegistry
{
    private const string PATH = "GameData/Shop/GoldPackIconRegistry";

    public static GoldPackIconRegistry Shipped => Resources.Json<GoldPackIconRegistry>(PATH) ?? new();

    public List<GoldPackIconDefinition>? IconDefinition { get; init; }

    /// <summary>
    /// Returns the first row with this tier, or null when there is no list or no such row.
    /// </summary>
    public GoldPackIconDefinition? GetGoldPackIcon(int goldPackTier) => IconDefinition?.Find(row => row.GoldPackTier == goldPackTier);
}
