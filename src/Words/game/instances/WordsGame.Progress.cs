/*
 * Tracks the levels of a WordsGame and stores what the player reaches. ProceedToNextLevel writes
 * the next level into the current game data and announces it, SetLevelLoaded records the loaded
 * one, and SetLevelComplete saves the result before it raises OnLevelComplete.
 */
using System.Globalization;

namespace Words.Gameplay;

public partial class WordsGame
{
    public const string MaxLevelReachedKey = "max_level_reached_{0}_{1}";

    public int CurrentlyLoadedLevel { get; private set; }
    public int GiftPartsReceived { get; private set; }
    public EStage CurrentStage => EStage.Stage1;

    public void SetGiftPartCollected() => GiftPartsReceived++;

    public void SetLevelLoaded(int level)
    {
        CurrentlyLoadedLevel = level;
        OnLevelLoaded.Invoke(level);
    }

    /// <summary>
    /// Needs a linked GameController, whose stars and gold go into the progress. Listeners are told
    /// last, so they find the result already saved.
    /// </summary>
    public void SetLevelComplete()
    {
        var (progress, controller, data) = (WordsApp.Instance.GameProgressManager, GameController!, CurrentGameData);
        progress.SetLevelComplete(data.GameID, data.Level, controller.CollectedStars, controller.GoldCollectedOnLevel);
        progress.SaveLocal();
        WordsApp.Instance.Analytics.LogRoundEnd(controller.CurrentRound);
        SaveMaxLevelReached(data);
        OnLevelComplete.Invoke(data.Level);
    }

    public void SaveMaxLevelReached(ProtoGameData data)
    {
        string language = WordsApp.Instance.GlobalGameplayCore.TokenizationManager.CurrentLearnLanguage;
        string key = string.Format(CultureInfo.InvariantCulture, MaxLevelReachedKey, GameType, language);
        // A missing or unreadable value counts as 0. The record never drops: with 7 saved,
        // finishing level 5 writes 7 again, and finishing level 8 writes 8.
        int saved = int.TryParse(SaveManager.Instance.LoadString(key), CultureInfo.InvariantCulture, out int level) ? level : 0;
        SaveManager.Instance.SaveString(key, Math.Max(saved, data.Level).ToString(CultureInfo.InvariantCulture));
    }

    public void ProceedToNextLevel(int level, int stage)
    {
        (CurrentGameData.Level, CurrentGameData.Stage) = (level, stage);
        BeforeLevelStart();
    }

    public void BeforeLevelStart() => OnBeforeLevelStart.Invoke(CurrentGameData.Level);
}
