/*
 * Holds the level sets and finds one by its type. The first match wins, and an unlisted type gives
 * null.
 */
namespace Words.Gameplay;

public enum ELevelsSet { SetA = 0, SetB = 1 }

public sealed record LevelSet(ELevelsSet LevelsSet, IReadOnlyList<LevelData> Levels);

public sealed class LevelSetsDatabase
{
    public List<LevelSet> LevelsSets { get; init; } = [];

    public LevelSet? GetLevelsSetByType(ELevelsSet set) => LevelsSets.Find(entry => entry.LevelsSet == set);

    public IReadOnlyList<LevelData>? GetLevelsBySet(ELevelsSet levelSet) => GetLevelsSetByType(levelSet)?.Levels;
}
