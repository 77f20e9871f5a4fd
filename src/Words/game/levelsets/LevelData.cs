using System.Text.Json.Serialization;

namespace Words.Gameplay;

/// <summary>One level of a pipes puzzle. A limit of -1 means that there is none.</summary>
public sealed class LevelData
{
    public int LevelId { get; init; } = -1;
    public EGameMode GameMode { get; init; }
    public IReadOnlyList<int> LevelScoreMilestones { get; init; } = [];
    public float ChallengeModeMaxTime { get; init; } = -1;

    [JsonInclude]
    public int MinMovesRequired { get; private set; } = -1;

    /// <summary>The board of each of its stages.</summary>
    public IEnumerable<TextAsset> JsonLevelData => Boards.Select(TextAsset.Load);

    [JsonInclude]
    private IReadOnlyList<string> Boards { get; set; } = [];

    public void SetMinMoves(int moves) => MinMovesRequired = moves;

    public void ClearJSONLevel() => Boards = [];
}
