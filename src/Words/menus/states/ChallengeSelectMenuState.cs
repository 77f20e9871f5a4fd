namespace Words;

/// <summary>The time challenge's list, from which a level starts at once.</summary>
public sealed class ChallengeSelectMenuState() : LevelListMenuState(
    MenuStateId.TimeChallengeSelectMenu, PanelID.TimeChallengeLevelMenu, GameType.TimeChallenge, EGameMode.TimeChallenge)
{
    protected override void GoBack()
    {
        Parent!.TransitionTo((int)MenuStateId.Invalid);
        BackToMainMenu();
    }
}
