/*
 * Keeps one page of a game's ranking in memory, filled by UIHighscorePanel when a ranking arrives.
 */
namespace Words.UI;

/// <param name="Position">Counts from 0.</param>
public sealed record UserHighscoreData(int Position, string? UserName, int Score);

public sealed record HighscorePage(GameType GameType, int PageNum)
{
    public List<UserHighscoreData> UserHighscoreDatas { get; } = [];
}
