/*
 * Looks up a game type's icon in a list loaded from resources; the first match wins, and a missing
 * list or entry gives null.
 */
namespace XJ;

public sealed record GameIconDefinition(GameType GameType, Sprite? Icon);

/// <summary>The picture that stands for each game type.</summary>
public sealed class GameIconRegistry
{
    public const string PATH = "GameData/GameIconRegistry";

    public static GameIconRegistry Shipped => Resources.Json<GameIconRegistry>(PATH) ?? new();

    public List<GameIconDefinition>? IconDefinition { get; init; } = [];

    public Sprite? GetIcon(GameType gameType) => IconDefinition?.Find(definition => definition.GameType == gameType)?.Icon;
}
