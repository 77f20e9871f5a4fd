/*
 * Finds a currency's reward picture in rows read from a JSON resource: the first matching row
 * wins, and a missing resource, list or row gives null.
 */
namespace Words;

public sealed record RewardIconsDefinition(ECurrencyType CurrencyType, Sprite Icon);

/// <summary>The picture of each currency as a reward.</summary>
public sealed class RewardIconsRegistry
{
    private const string PATH = "GameData/RewardIconsRegistry";

    public static RewardIconsRegistry Shipped => Resources.Json<RewardIconsRegistry>(PATH) ?? new();

    public List<RewardIconsDefinition>? IconsDefinition { get; init; }

    public Sprite? GetIcon(ECurrencyType type) => IconsDefinition?.Find(row => row.CurrencyType == type)?.Icon;
}
