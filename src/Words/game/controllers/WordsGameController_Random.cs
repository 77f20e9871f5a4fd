namespace Words.Gameplay;

/// <summary>Each next level is a fresh draw from what the player's stars open. Its stars count as those of the classic mode.</summary>
public sealed class WordsGameController_Random : WordsGameController
{
    protected override void SaveResult(int result, ProtoGameData data) => SaveResult(result, data, EGameMode.Level);

    protected override void LogNewRound(int level, ECategory category) => Analytics.LogRandomModeLevelStarted(level, category);

    protected override void HandleNextLevelPressed()
    {
        if (WordsUtils.GetRandomWordSetWithinPlayerProgress() is { } set && WordsUtils.GetRandomLevelWithinPlayerProgress(set) is { } level)
            RequestLevel(set, level.Level);
        else
            GameOwner.RequestBackToMenu();
    }

    protected override void StartNewLevel()
    {
        base.StartNewLevel();
        Hud?.UpdateTheme();
    }
}
