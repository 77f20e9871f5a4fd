namespace Words.Gameplay;

/// <summary>The first level of a new player: no clock, no way out, and always every star.</summary>
public sealed class WordsGameController_Tutorial() : WordsGameController(isTutorial: true)
{
    protected override PanelID GameOverPanelID => PanelID.GameOverTutorialPanel;

    private static WordsSetDefinition? DefaultSet => Core.WordsDataManager.WordsDatabase.GetWordsSet(WordsGame_Tutorial.SET_ID);

    public override int CalculatePoints() => MAX_POINTS;

    protected override void Initialize()
    {
        GameData.WordsSet ??= DefaultSet;
        base.Initialize();
        Hud?.DisableStopWatchView();
        Hud?.SetBackArrowEnabled(false);
    }

    // Leaving would strand the tutorial's dialogs halfway.
    protected override void HandleClosePressed() { }
}
