namespace Words.UI;

/// <summary>The time challenge's levels in the look of the standard list. It has no panel id.</summary>
public sealed class UIChallengeLevelMenu() : UILevelListPanel(GameType.TimeChallenge)
{
    public static UIChallengeLevelMenu Create() => new UIChallengeLevelMenu()
        .Set(menu => menu.Build("game_menu_select_level", LevelButton.Create, hasStars: true, hasLatestLevel: false));
}
