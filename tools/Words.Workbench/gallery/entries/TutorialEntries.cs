/*
 * Replays the tutorials up to a chosen step. The entries form two chains, one in a tutorial match
 * and one over the hub, where a later step calls the one before it and then performs one more
 * action. Changing an early step therefore moves the later ones too.
 */
namespace Words.Workbench;

public static class TutorialEntries
{
    /// <summary>The first level as a new player meets it.</summary>
    [Gallery]
    public static void TutorialDialog(Driver game)
    {
        // The flowchart is spawned before the match starts, so it is in place to meet the level's
        // beginning.
        FlowchartsManager.Instance.SpawnFlowchart(AppInitializeState.GAME_TUTORIAL_NAME);
        game.StartMatch(EGameMode.Tutorial).Wait(1);
    }

    [Gallery]
    public static void TutorialTap(Driver game)
    {
        TutorialDialog(game);
        game.Tap("Continue");
    }

    [Gallery]
    public static void TutorialJoin(Driver game)
    {
        TutorialTap(game);
        // Works on the first word still left, so the level must have at least one unsolved.
        game.TapSyllables(game.WordsLeft()[0][0]);
        game.Wait(0.5f);
    }

    [Gallery(OverHub = true)]
    public static void TutorialStars(Driver game) => FlowchartsManager.Instance.SpawnFlowchart(AppInitializeState.MENU_TUTORIAL_NAME);

    [Gallery(OverHub = true)]
    public static void TutorialEnergy(Driver game)
    {
        TutorialStars(game);
        game.Tap("Continue");
    }

    [Gallery(OverHub = true)]
    public static void TutorialTopic(Driver game)
    {
        TutorialEnergy(game);
        game.Tap("Continue");
    }

    [Gallery]
    public static void TutorialPanel(Driver game)
    {
        game.StartMatch();
        Gallery.Panel<UITutorialPanel>(PanelID.TutorialPanel).SetLocalizationKey("answer_line_prompt");
    }

    [Gallery(OverHub = true)]
    public static void ShadowTutorialPanel(Driver game) =>
        Gallery.Panel<UIShadowTutorialPanel>(PanelID.ShadowTutorialPanel).Initialize(new Vector2(0.183f, 0.745f));
}
