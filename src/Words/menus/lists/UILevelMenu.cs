namespace Words.UI;

/// <summary>The standard game's level list, in which every level is open.</summary>
public sealed class UILevelMenu() : UILevelListPanel(GameType.Standard)
{
    protected override bool UnlocksAll => true;

    [PanelTemplate(PanelID.LevelMenu)]
    private Node Template() => Build("game_menu_select_level", LevelButton.Create, hasStars: true, hasLatestLevel: false);
}
