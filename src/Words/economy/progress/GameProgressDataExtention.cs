using Network;

namespace Words;

/// <summary>Converts between game progress and its saved records.</summary>
public static class GameProgressDataExtention
{
    public static GameProgressDefinition ToProgressDefinition(this GameProgressData game) => new()
    {
        GameId = game.GameId,
        Progress = game.Progress,
        TotalScore = game.TotalScore,
        Levels = [.. game.LevelsProgress.Select(ToLevelDefinition)],
    };

    public static GameProgressData GetGameProgressData(this GameProgressDefinition saved) => new()
    {
        GameId = saved.GameId,
        Progress = saved.Progress,
        TotalScore = saved.TotalScore,
        LevelsProgress = [.. saved.Levels.Select(GetLevelProgressData)],
    };

    public static LevelProgressData GetLevelProgressData(this LevelProgressDefinition saved) =>
        new() { Level = saved.Level, Unlocked = saved.Unlocked, Score = saved.Score, Stars = saved.Stars };

    private static LevelProgressDefinition ToLevelDefinition(LevelProgressData level) =>
        new() { Level = level.Level, Unlocked = level.Unlocked, Score = level.Score, Stars = level.Stars };
}
