namespace Words.Gameplay;

/// <summary>What a match is started from. The application, the game instance and the controller share one such object.</summary>
public abstract class AGameData
{
    public EGameMode Mode { get; set; }

    /// <summary>A <see cref="GameType"/> value.</summary>
    public int GameID { get; set; }

    /// <summary>Counts from 1; the tutorial's is 0.</summary>
    public int Level { get; set; }

    public int Stage { get; set; }
    public WordsSetDefinition? WordsSet { get; set; }
}
