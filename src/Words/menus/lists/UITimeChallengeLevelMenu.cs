/*
 * Lists the time challenge's levels with the latest level but no star total, on buttons with the
 * ad icon.
 */
namespace Words.UI;

public sealed class UITimeChallengeLevelMenu() : UILevelListPanel(GameType.TimeChallenge)
{
    [PanelTemplate(PanelID.TimeChallengeLevelMenu)]
    private Node Template() => Build(
        "challenge_selection_time_challenge", () => LevelButton_TapChallenge.Create(hasAdIcon: true),
        hasStars: false, hasLatestLevel: true);
}
