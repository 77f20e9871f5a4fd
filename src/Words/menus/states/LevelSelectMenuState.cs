/*
 * Offers the standard game's levels; the base's jump to level 1 doesn't apply to this mode.
 */
namespace Words;

public sealed class LevelSelectMenuState()
    : LevelListMenuState(MenuStateId.LevelSelectMenu, PanelID.LevelMenu, GameType.Standard, EGameMode.Level);
