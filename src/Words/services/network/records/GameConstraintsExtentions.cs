/*
 * Converts constraint definitions between the server's integers and the game's enums and level
 * ranges, building new lists both ways.
 */
using Words;

namespace Network;

/// <summary>The game's own form of a <see cref="GameConstraintsDefinition"/>.</summary>
public sealed record GameConstraintsData(GameType GameType, List<LevelsConstraint> Constraints);

public static class GameConstraintsExtentions
{
    /// <summary>
    /// The casts are unchecked: a number with no matching enum member passes through as an unnamed
    /// value and comes back out unchanged in ToGameConstraintsDefinition, so it is neither rejected
    /// nor lost.
    /// </summary>
    public static GameConstraintsData ToGameConstraintsData(this GameConstraintsDefinition definition) =>
        new((GameType)definition.GameType, definition.Constraints.ConvertAll(ToLevelsConstraint));

    public static LevelsConstraint ToLevelsConstraint(this LevelsConstraintDefinition record) =>
        new(new LevelRange(record.StartLevel, record.EndLevel), (ELevelConstraint)record.ConstraintType, record.RequiredAmount);

    public static GameConstraintsDefinition ToGameConstraintsDefinition(this GameConstraintsData data) => new()
    {
        GameType = (int)data.GameType,
        Constraints = data.Constraints.ConvertAll(constraint => new LevelsConstraintDefinition(
            constraint.LevelRange.StartLevel, constraint.LevelRange.EndLevel, (int)constraint.ConstraintType, constraint.RequiredAmount)),
    };
}
