namespace Words;

public enum ELevelConstraint { Unknown = 0, Energy = 1, Star = 2 }

public readonly record struct LevelRange(int StartLevel, int EndLevel);

/// <summary>What the game server asks of a player before a range of levels.</summary>
public sealed record LevelsConstraint(LevelRange LevelRange, ELevelConstraint ConstraintType, int RequiredAmount);
