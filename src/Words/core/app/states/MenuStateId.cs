/*
 * Fixes the numbers that AppMainHubState casts to int to address its menu state machine.
 */
namespace Words;

public enum MenuStateId
{
    Invalid = -1,
    MainMenu = 0,
    SettingsMenu = 1,
    ShopMenu = 2,
    ProfileMenu = 3,
    HighscoresMenu = 4,
    LevelSelectMenu = 5,
    CalendarMenu = 6,
    TimeChallengeSelectMenu = 7,
    ChallengeSelectionMenu = 8,
    TapChallengeSelectMenu = 9,
    RateUsMenu = 10,
    QuestsMenu = 11,
}
