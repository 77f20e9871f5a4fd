/*
 * Opens the level lists, profile pages, highscores and smaller menus, filled with sample data. The
 * level lists go through KeepOpen, which fills in progress and reopens a list after it is left.
 * Other entries set their data and then open a panel, or tap further into one that an earlier
 * entry has opened.
 */
using Network;

namespace Words.Workbench;

internal static class MenuEntries
{
    private static WordsApp App => WordsApp.Instance;

    [Gallery]
    public static void LevelMenu(Driver game) => KeepOpen(game, again => MenuSamples.Run(new LevelSelectMenuState(), again));

    [Gallery]
    public static void TimeChallengeLevelMenu(Driver game) => KeepOpen(game, again => MenuSamples.Run(new TimeChallengeMenuState(), again));

    [Gallery]
    public static void TapChallengeLevelMenu(Driver game) =>
        KeepOpen(game, again => MenuSamples.Run(Gallery.Panel<UITapChallengeLevelMenu>(PanelID.TapChallengeLevelMenu), again));

    [Gallery]
    public static void ChallengeLevelMenu(Driver game) =>
        KeepOpen(game, again => MenuSamples.Run(Scenes.Spawn(UIChallengeLevelMenu.Create()), again));

    [Gallery]
    public static void TimeChallengeInfoPanel(Driver game)
    {
        TimeChallengeLevelMenu(game);
        // The sample time challenge progress has six results, which makes level 7 the last
        // unlocked one.
        game.Tap("Level7");
    }

    [Gallery]
    public static void PlayerProfile(Driver game)
    {
        MenuSamples.FillProfile();
        Gallery.Panel<UIPlayerProfilePanel>(PanelID.PlayerProfile);
    }

    [Gallery]
    public static void PlayerStatistics(Driver game)
    {
        PlayerProfile(game);
        game.Tap("StatisticsTab");
    }

    [Gallery]
    public static void PlayerInfo(Driver game)
    {
        // The currencies are added before the info panel exists, so it opens with them in place.
        App.Inventory.AddCurrency(ECurrencyType.Gold, 1250);
        App.Inventory.AddCurrency(ECurrencyType.Battery, 4);
        Gallery.Panel<UIPlayerInfoPanel>(PanelID.PlayerInfo);
        PlayerProfile(game);
    }

    [Gallery]
    public static void MainHubProfileSection(Driver game)
    {
        MenuSamples.FillProgress();
        var section = Gallery.Panel<UIMainHubProfileSectionPanel>(PanelID.MainHubProfileSection);
        section.Initialize();
        // Leaving the level list initializes this section again, as the section itself stays open
        // underneath.
        section.OnCustomGamePressed.AddListener(() => MenuSamples.Run(new LevelSelectMenuState(), onBack: section.Initialize));
    }

    [Gallery]
    public static void Credits(Driver game) => Gallery.Panel<UICreditsPanel>(PanelID.Credits).Initialize();

    [Gallery]
    public static void FlagsMenu(Driver game) => Gallery.Panel<UIFlagsMenu>(PanelID.FlagsMenu);

    [Gallery(OverHub = true)]
    public static void MenuSnow(Driver game) => Gallery.Panel<UIMenuSnowPanel>(PanelID.MenuSnow);

    [Gallery]
    public static void HighscorePanelEmpty(Driver game)
    {
        var panel = Gallery.Panel<UIHighscorePanel>(PanelID.HighscorePanel);
        panel.Initialize(panel.CurrentGamePageSection);
        panel.OnClosePressed.AddListener(panel.Close);
    }

    [Gallery]
    public static void HighscorePanel(Driver game)
    {
        string[] names =
        [
            "NightOwl", "Quillfox", "Syllabelle", "InkyBadger", "WordOtter", "MoonMoth", "RhymeRaven", "LetterLynx", "PagePanda",
            "VowelWolf", "CommaCat", "StanzaStag", "ProseHare", "NounNewt",
        ];
        // The player takes the fifth name, so one row of the table below is their own.
        App.PlayerProfile.UserName = names[4];
        HighscorePanelEmpty(game);
        // The panel must be open by now, since the scores reach it through this event. Integer
        // division makes them fall with rank: 98400 / 5 is 19680 for the first and 98400 / 18 is
        // 5466 for the last.
        App.NetworkManager.OnGameHighscoresEvent.Invoke(new GameHighscoresDefinition
        {
            GameHighscoresDefinitons =
                [.. names.Select((name, rank) => new GameHighscoreDefinition { PlayerName = name, Score = 98400 / (rank + 5) })],
        });
    }

    /// <summary>Opens a level list, and opens it again whenever it is left.</summary>
    private static void KeepOpen(Driver game, Action<Action> open)
    {
        // Progress has to be filled before the list is built from it. The 0.8 second wait covers
        // the 0.4 second delay in Again and leaves as long again for the list to appear.
        MenuSamples.FillProgress();
        Again();
        game.Wait(0.8f);

        // Passes itself on as the back action, so each time the list is left, it is scheduled to
        // open once more.
        void Again() => Tween.Call(null, 0.4f, () => open(Again));
    }
}
