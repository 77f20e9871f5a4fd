/*
 * Copies a saved level into the live object that SetLevelComplete later updates.
 */
using Network;

namespace Words;

public static class LevelProgressDefinitionExtention
{
    public static LevelProgressData GetLevelProgressData(this LevelProgressDefinition saved) =>
        new() { Level = saved.Level, Unlocked = saved.Unlocked, Score = saved.Score, Stars = saved.Stars };
}
