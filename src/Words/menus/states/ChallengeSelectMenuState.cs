namespace Words;

/// <summary>The time challenge's list, from which a level starts at once.</summary>
public class ChallengeSelectMenuState() : LevelListMenuState(
    MenuStateId.TimeChallengeSelectMenu, PanelID.TimeChallengeLevelMenu, GameType.TimeChallenge, EGameMode.TimeChallenge)
{
    protected override bool SkipsListAtFirst => true;
}
