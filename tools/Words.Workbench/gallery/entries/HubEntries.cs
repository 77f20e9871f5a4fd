/*
 * Covers the intro, loading and connection screens, the hub with its button group, and the screens
 * reached from the hub by tapping. Entries marked OverHub open no hub themselves: they tap or
 * change one that must already be up. EarnStars supplies their progress by saving level results
 * for the language being learned.
 */
namespace Words.Workbench;

internal static class HubEntries
{
    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;

    [Gallery]
    public static void IntroScreen(Driver game) => UIManager.Instance.CreatePanel(PanelID.IntroScreen).Show();

    [Gallery]
    public static void LoadingScreen(Driver game)
    {
        // Ends once two or fewer units are left, and relies on SpendEnergy lowering the count. The
        // clock is moved on only afterwards, so the half hour passes with the energy already down.
        while (Core.EnergyManager.CurrentEnergy > 2)
            Core.EnergyManager.SpendEnergy();
        game.Skip(TimeSpan.FromMinutes(30));
        UIManager.Instance.CreatePanel<UILoadingScreenPanel>(PanelID.LoadingScreen).SetLoadingScreenTime(1);
    }

    [Gallery]
    public static void NoConnection(Driver game) => UIManager.Instance.CreatePanel(PanelID.NoConnection);

    [Gallery]
    public static void MainHub(Driver game)
    {
        var hub = UIManager.Instance.CreatePanel<UIMainHubPanel>(PanelID.MainHub);
        hub.Show();
        hub.SetHandleMenuState(EMainHubSelection.Game);
        UIButton[] buttons =
        [
            Kit.Button("Settings", "settings_title", glyph: "gear").With(new Fade()),
            Kit.Button("Achievements", "player_profile_achievements_tab", glyph: "trophy").With(new Fade()),
            Kit.Button("Play", "play_button", Palette.Go, glyph: "play").With(new Fade()),
        ];
        // The group and the column below must hold the same button objects, since the group shows
        // and hides what the column lays out.
        var group = new UIMainHubButtonPanel(buttons);
        hub.Holding(
            Kit.Area(520, 520).Top(380).Holding(Kit.Rays(860), Kit.Owl(520, "wave")),
            Kit.Column(740, 560, spacing: 44).Bottom(320).With(new Fade(), group).Holding(buttons));
        group.Show(instant: true);
        // Pressing a button fades the whole group out. When that is done, a 0.3 second delay
        // follows and the group returns at once, ready for another press.
        foreach (var button in buttons)
            button.OnClick.AddListener(() => group.Hide(instant: false, () => Tween.Call(hub, 0.3f, () => group.Show(instant: true))));
    }

    [Gallery(OverHub = true)]
    public static void MainHubGameSection(Driver game)
    {
        EarnStars(ECategory.Food, 3, 3, 2, 3, 1);
        EarnStars(ECategory.Animals, 3, 2, 2);
        EarnStars(ECategory.Plants, 3, 1);
        WordsApp.Instance.PlayerProfile.UpdateNewCategoryUnlocked(ECategory.Space);
        // The language keeps its value. The call comes last so that whatever it sets off sees the
        // saved stars and the unlocked topic.
        Core.TokenizationManager.ChangeLearnLanguage(Core.TokenizationManager.CurrentLearnLanguage);
    }

    [Gallery(OverHub = true)]
    public static void ModeSelection(Driver game) => game.Tap("Food");

    [Gallery(OverHub = true)]
    public static void LevelSelection(Driver game)
    {
        EarnStars(ECategory.Food, 3, 3, 2, 3, 1);
        game.Tap("Food");
        game.Tap("Classic");
        game.Wait(2);
    }

    [Gallery(OverHub = true)]
    public static void Settings(Driver game) => game.Tap("Settings");

    [Gallery(OverHub = true)]
    public static void StarProgressPanel(Driver game)
    {
        // Gives up to seven topics ten results each, worth 25 stars a topic.
        foreach (var topic in Core.WordsDataManager.GetCategoriesOrder().Take(7))
            EarnStars(topic, 3, 3, 2, 3, 3, 2, 3, 3, 1, 2);
        MainHubGameSection(game);
        game.Tap("Stars");
        game.Wait(1);
    }

    /// <summary>
    /// The position in the list picks the level, counted from 1: passing 3, 1 saves three stars for
    /// level 1 and one for level 2. The topic must have a word set.
    /// </summary>
    private static void EarnStars(ECategory topic, params int[] stars)
    {
        var (words, language) = (Core.WordsDataManager, Core.TokenizationManager.CurrentLearnLanguage);
        foreach (var (index, result) in stars.Index())
            words.SaveResult(words.WordsDatabase.GetWordsSet(topic)!.ID, EGameMode.Level, index + 1, result, language);
    }
}
