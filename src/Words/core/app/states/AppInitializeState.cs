namespace Words;

/// <summary>Does the set-up that needs a running scene, starts the tutorial for a new player, and moves on to Intro at once.</summary>
public sealed class AppInitializeState() : BaseApplicationState(ApplicationStateId.Initialize)
{
    public const string MENU_TUTORIAL_NAME = "menu_tutorial_flow";
    public const string GAME_TUTORIAL_NAME = "game_ftux_flow";

    public static void MakeTransitionToBatteryDataVersion() => PatchNotesManager.Instance.PushPatchNote(
        new PatchNoteDefinition(InterfaceLocalizationKeys.PATCH_NOTES_TITLE, InterfaceLocalizationKeys.PATCH_NOTES_DESCRIPTION));

    public override void OnEnterState(int prevState)
    {
        UIManager.Instance.SetLayer(new UIGlobalLayer());
        App.GameInstancesManager.SpawnInstancesFromProgress();
        App.Settings.ValidateInitGameVersion();
        if (!App.AchievementManager.HasAchievementCompleted(EAchivement.TutorialCompleted, 0))
        {
            FlowchartsManager.Instance.SpawnFlowchart(MENU_TUTORIAL_NAME);
            FlowchartsManager.Instance.SpawnFlowchart(GAME_TUTORIAL_NAME);
        }
        base.OnEnterState(prevState);
        TransitionAndReport(ApplicationStateId.Intro);
    }
}
