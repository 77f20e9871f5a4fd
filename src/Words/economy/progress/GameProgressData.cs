namespace Words;

/// <summary>How far the player is in one game type.</summary>
public sealed class GameProgressData
{
    public int GameId { get; set; }
    public int TotalScore { get; set; }
    public int Progress { get; set; }
    public List<LevelProgressData> LevelsProgress { get; set; } = [];
}

public sealed class LevelProgressData
{
    /// <summary>From 1.</summary>
    public int Level { get; set; }

    public int Stars { get; set; }
    public int Score { get; set; }
    public bool Unlocked { get; set; }
}
