/*
 * Lists the tap challenge's levels with both star total and latest level, on buttons without the
 * ad icon.
 */
namespace Words.UI;

public sealed class UITapChallengeLevelMenu() : UILevelListPanel(GameType.PipesTapChallenge)
{
    [PanelTemplate(PanelID.TapChallengeLevelMenu)]
    private Node Template() => Build(
        "game_mode_challenge_tap_title", () => LevelButton_TapChallenge.Create(hasAdIcon: false), hasStars: true, hasLatestLevel: true);
}
