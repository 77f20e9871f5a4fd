/*
 * Rebuilds a game's live progress from its saved form when GameProgressManager restores, with a
 * new level list that can grow.
 */
using Network;

namespace Words;

public static class GameProgressDefinitionExtention
{
    public static GameProgressData GetGameProgressData(this GameProgressDefinition saved) => new()
    {
        GameId = saved.GameId,
        Progress = saved.Progress,
        TotalScore = saved.TotalScore,
        LevelsProgress = [.. saved.Levels.Select(level => level.GetLevelProgressData())],
    };
}
