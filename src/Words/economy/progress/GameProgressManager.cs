/*
 * Keeps the games and their levels in a list, loads and saves them as one record, and announces
 * changes through events. LoadLocal comes first: it restores the save, adds the enabled games that
 * are missing, hands the starting game to the application and writes the result back. A finished
 * level then goes through SetLevelComplete, which keeps the best result, opens the next level and
 * moves the progress. Those changes stay in memory until SaveLocal.
 */
using Network;

namespace Words;

/// <summary>Progress per game type, and the game played last. The stars that open topics are <see cref="WordsDataManager"/>'s.</summary>
public sealed class GameProgressManager
{
    public const string PLAYER_GAMES_PROGRESS = "uprogress";
    private const int DEFAULT_GAME_ID = (int)GameType.Standard;

    private readonly List<GameProgressData> m_GamesProgress = [];
    /// <summary>
    /// Only Restore and ClearAllSavedData change this; SaveLocal writes the application's selected
    /// game instead.
    /// </summary>
    private int m_LastGameId = DEFAULT_GAME_ID;

    public Event<int> OnGameProgressReset { get; } = new();

    /// <summary>The game id and the finished level's record, if it has one.</summary>
    public Event<int, LevelProgressData?> OnGameProgressChanged { get; } = new();

    /// <summary>The game id, the finished level and the level that this unlocked.</summary>
    public Event<int, LevelProgressData, LevelProgressData> OnGameLevelUnlocked { get; } = new();

    /// <summary>Also points the application's game-start record at the game played last.</summary>
    public void LoadLocal()
    {
        if (SavedJson.Load<GameProgressDefinitions>(PLAYER_GAMES_PROGRESS) is { } saved)
            Restore(saved);
        else
            Log.Error("Failed to load GameProgressDefinitions! ");
        // After a failed read the list may be empty, so the enabled games get their entries here
        // before the next steps read them.
        ValidateGameProgress();
        SetCurrentStartingGame();
        SaveLocal();
    }

    public void SaveLocal()
    {
        var record = GetGameProgressDefinitions();
        record.LastGameId = WordsApp.Instance.SelectedGame;
        SavedJson.Save(PLAYER_GAMES_PROGRESS, record);
    }

    /// <summary>
    /// Without clearAndLoad the list stays empty, even for enabled games, until LoadLocal runs.
    /// </summary>
    public void ClearAllSavedData(bool clearAndLoad)
    {
        m_LastGameId = DEFAULT_GAME_ID;
        m_GamesProgress.Clear();
        SaveManager.Instance.SaveString(PLAYER_GAMES_PROGRESS, "");
        if (clearAndLoad)
            LoadLocal();
    }

    public void ClearResetCounter() => SaveLocal();

    public List<GameProgressData> GetGamesProgress() => m_GamesProgress;

    public GameProgressDefinitions GetGameProgressDefinitions() =>
        new() { GameProgressDefs = [.. m_GamesProgress.Select(game => game.ToProgressDefinition())] };

    public GameProgressData? GetGameProgressData(int gameId) => m_GamesProgress.Find(game => game.GameId == gameId);

    public bool HasGameId(int gameId) => GetGameProgressData(gameId) is not null;

    /// <summary>
    /// Level 1 sits at index 0, so the list must hold the levels in order and without gaps. An
    /// unknown game or a level outside the list gives null.
    /// </summary>
    public LevelProgressData? GetGameLevelData(int gameId, int level) =>
        GetGameProgressData(gameId)?.LevelsProgress.ElementAtOrDefault(level - 1);

    /// <summary>Does not check whether the game is listed already.</summary>
    public void AddNewGame(int gameId) => m_GamesProgress.Add(new() { GameId = gameId, Progress = 1 });

    public void SetLevelComplete(int gameId, int level, int stars, int score)
    {
        var finished = GetGameLevelData(gameId, level);
        // An identical result skips the block, but a worse one enters it, and the maxima keep the
        // best: 3 stars and 100 points, replayed with 2 and 150, become 3 and 150.
        if (finished is not null && (finished.Stars != stars || finished.Score != score))
        {
            finished.Stars = Math.Max(finished.Stars, stars);
            finished.Score = Math.Max(finished.Score, score);
            if (GetGameLevelData(gameId, level + 1) is { Unlocked: false } next)
            {
                // Listeners run while the next level still reads as locked.
                OnGameLevelUnlocked.Invoke(gameId, finished, next);
                next.Unlocked = true;
            }
            UpdateGameProgress(gameId);
        }
        // Raised even when nothing changed, and with null when the level has no record.
        OnGameProgressChanged.Invoke(gameId, finished);
    }

    /// <summary>Moves the progress on over the levels that have stars, never onto the last one.</summary>
    public void UpdateGameProgress(int gameId)
    {
        if (GetGameProgressData(gameId) is not { } game)
        {
            Log.Error($"Updated data is null for gameId {gameId}");
            return;
        }
        // Begins at the current level and stops at the first without stars: from progress 1, with
        // stars 3, 2, 0, 0 on levels 1 to 4, it ends at 2.
        foreach (var level in game.LevelsProgress.SkipLast(1).Skip(game.Progress - 1).TakeWhile(level => level.Stars > 0))
            game.Progress = level.Level;
    }

    public void ValidateGameProgress()
    {
        // The filter runs game by game as entries are added, so a game that the settings list
        // twice still gets one entry.
        foreach (var game in WordsApp.Instance.Settings.EnabledGames.Where(game => !HasGameId((int)game)))
            m_GamesProgress.Add(new() { GameId = (int)game });
        m_GamesProgress.ForEach(ValidateSingleGameProgress);
    }

    public void ValidateSingleGameProgress(GameProgressData game)
    {
        game.Progress = Math.Min(game.Progress, 1);
        // SetLevelComplete can only update a level that has a record, so an empty game gets an
        // open level 1.
        if (game.LevelsProgress.Count == 0)
            game.LevelsProgress.Add(new() { Level = 1, Unlocked = true });
    }

    public void SetCurrentStartingGame() =>
        WordsApp.Instance.SetGameStartingData(new() { GameID = m_LastGameId, Level = GetGameProgressData(m_LastGameId)?.Progress ?? 0 });

    private void Restore(GameProgressDefinitions saved)
    {
        foreach (var game in saved.GameProgressDefs)
        {
            // Loading does not empty the list first, so an entry already in memory also wins over
            // the saved one.
            if (HasGameId(game.GameId))
                Log.Error($"Games progress already contains : {game.GameId}");
            else
                m_GamesProgress.Add(game.GetGameProgressData());
        }
        if (saved.LastGameId != 0 && saved.GameProgressDefs.Length >= m_LastGameId)
            m_LastGameId = saved.LastGameId;
    }
}
