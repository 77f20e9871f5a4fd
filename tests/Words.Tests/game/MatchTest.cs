namespace Words.Tests;

/// <summary>Base of tests that play a level of the real game.</summary>
public abstract class MatchTest : IDisposable
{
    protected Driver Game { get; } = Driver.OnStage();
    protected WordsGameController Match => Game.Match;

    /// <summary>What the HUD's clock stands at.</summary>
    protected float Seconds => Match.GameOwner.WordsGamePanel!.GetStopwatch().GetCurrentTimeInSeconds();

    protected static WordsApp App => WordsApp.Instance;
    protected static GameplayCore Core => App.GlobalGameplayCore;

    public void Dispose() => Game.Dispose();

    /// <summary>Returns the ordinary energy that is left, which the next spending takes from.</summary>
    protected static int UseUpBonusEnergy()
    {
        while (Core.EnergyManager.CurrentEnergy == Core.EnergyManager.MaxEnergy)
            Core.EnergyManager.SpendEnergy();
        return Core.EnergyManager.CurrentEnergy;
    }

    protected static WordsSetDefinition Set(ECategory topic) => Core.WordsDataManager.WordsDatabase.GetWordsSet(topic)!;

    protected static int Best(int level, EGameMode mode = EGameMode.Level, ECategory topic = ECategory.Food, string language = Language.en_us) =>
        Core.WordsDataManager.GetBestResult(Set(topic).ID, mode, level, language);
}
