/*
 * Turns a game's live progress into its saved form, copying each level into a new object so that
 * later play does not alter the record.
 */
using Network;

namespace Words;

public static class GameProgressDataExtention
{
    /// <summary>
    /// Levels keep their list order, because GetGameLevelData finds a level by its position.
    /// </summary>
    public static GameProgressDefinition ToProgressDefinition(this GameProgressData game) => new()
    {
        GameId = game.GameId,
        Progress = game.Progress,
        TotalScore = game.TotalScore,
        Levels = [.. game.LevelsProgress.Select(ToLevelDefinition)],
    };

    private static LevelProgressDefinition ToLevelDefinition(LevelProgressData level) =>
        new() { Level = level.Level, Unlocked = level.Unlocked, Score = level.Score, Stars = level.Stars };
}
