/*
 * Opens the smaller menu panels one by one, among them level lists, credits, flags, snow and
 * highscores, and checks what they draw from the app's data. Some tests use a ready gallery
 * sample; others start on an empty stage and change the data first, because the panels read it
 * when they are opened. The highscore tests need no server, as SendRanking raises the network
 * event itself.
 */
using Network;
using Words.Menu.Credits;

namespace Words.Tests;

public sealed class MenuPanelTests
{
    private static WordsApp App => WordsApp.Instance;

    [Fact]
    public void A_level_list_sums_its_stars_and_takes_one_back_press()
    {
        using var game = Driver.InGallery("TapChallengeLevelMenu");
        int presses = 0;
        Scenes.Find<UITapChallengeLevelMenu>()!.OnBackPressed.AddListener(() => presses++);
        Assert.True(game.Shows("24 / 96"));
        Assert.Equal(11, Scenes.FindAll<LevelButtonBase>().Count(button => !button.Locked));

        // The second press comes right after the first and must not raise the event again.
        game.Back();
        game.Back();

        Assert.Equal(1, presses);
    }

    [Fact]
    public void Only_open_levels_past_the_free_ones_wear_the_video_badge()
    {
        using var game = Driver.InGallery("TimeChallengeLevelMenu");
        var video = Art.Icon("video");

        // Only badges that are active in the scene count, so an image that is present but hidden
        // does not make a level badged.
        var badged = Scenes.FindAll<LevelButtonBase>()
            .Where(button => button.Node.FindAll<Image>().Any(image => image.Sprite == video && image.Node.ActiveInHierarchy));

        Assert.Equal([3, 4, 5, 6, 7], badged.Select(button => button.Level));
    }

    [Fact]
    public void Screens_warn_and_show_no_progress_when_its_record_is_missing()
    {
        using var game = Driver.OnStage();
        // Removes all records before the panels open. Five screens then give six warnings, three
        // of them for id 0, and none may draw a level button or a level caption.
        App.GameProgressManager.GetGamesProgress().Clear();

        foreach (var list in (PanelID[])[PanelID.LevelMenu, PanelID.TimeChallengeLevelMenu, PanelID.TapChallengeLevelMenu])
            Gallery.Panel<UILevelListPanel>(list).Initialize();
        Gallery.Panel<UIMainHubProfileSectionPanel>(PanelID.MainHubProfileSection).Initialize();
        Gallery.Page(UIChallengeSelectionPanel.Create());
        game.Wait(1);

        Assert.Equal(6, game.Log.Warnings.Count(line => line.StartsWith("Could not find GameProgressData")));
        Assert.Equal(3, game.Log.Warnings.Count(line => line == "Could not find GameProgressData for : 0"));
        Assert.Empty(Scenes.FindAll<LevelButtonBase>());
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text.StartsWith("Level "));
    }

    [Fact]
    public void The_profile_section_names_the_next_level_in_the_language_of_the_moment()
    {
        using var game = Driver.OnStage();
        // Progress counts finished levels, so 4 makes the next one "Level 5". The language changes
        // while the panel is open, and its text has to follow without another Initialize.
        App.GameProgressManager.GetGameProgressData((int)GameType.Standard)!.Progress = 4;
        Gallery.Panel<UIMainHubProfileSectionPanel>(PanelID.MainHubProfileSection).Initialize();
        game.Wait(1);
        Assert.True(game.Shows("Level 5"));

        LocalizationManager.Instance.ChangeLanguage(ELanguage.pl_pl);
        game.Frames(1);

        Assert.True(game.Shows("Poziom 5"));
    }

    [Fact]
    public void Credits_list_the_definition_in_order()
    {
        using var game = Driver.InGallery("Credits");
        var names = Scenes.Find<UICreditsPanel>()!.CreditsDefinition!.CreditsSection.SelectMany(section => section!.Names);

        // Compares whole sequences, so a name that is missing, doubled or out of order fails.
        Assert.Equal(names, Scenes.FindAll<UICreditsItem>().Select(item => item.Node.Get<Label>()!.Text));
        game.Tap("Close");
        game.WaitUntil(() => UIManager.Instance.GetPanel(PanelID.Credits) is null);
    }

    [Fact]
    public void Flags_keep_their_ids_past_a_nation_without_one_and_a_pick_only_closes()
    {
        using var game = Driver.OnStage();
        var nations = App.AvatarManager.FlagsSpriteDataBase.GetListFlagsDiagram();
        // Takes the flag from the nation just before the chosen one. The menu then shows one item
        // fewer, but id 4 must still mark nations[4]; numbering by visible items would mark its
        // neighbour.
        nations[3] = nations[3] with { FlagNation = null };
        App.PlayerProfile.NationalityID = 4;
        Gallery.Panel<UIFlagsMenu>(PanelID.FlagsMenu);
        game.Wait(1);

        Assert.Equal(nations.Count - 1, Scenes.FindAll<UIFlagItem>().Count());
        Assert.Equal("Flag" + nations[4].IsoCode, Scenes.FindAll<UIFlagItem>().Single(item => item.IsMarked).Node.Name);
        game.Tap("FlagPL");
        // Picking another flag closes the menu and leaves the stored id at 4.
        Assert.Equal((false, 4), (game.Shows(PanelID.FlagsMenu), App.PlayerProfile.NationalityID));
    }

    [Fact]
    public void Snow_that_is_switched_off_dies_down()
    {
        using var game = Driver.OnStage();
        var snow = Gallery.Panel<UIMenuSnowPanel>(PanelID.MenuSnow);

        snow.SetSnowParticles(EMenuSnowParticle.BigParticles, false);
        // Gives the flakes already in the air time to vanish. The first particle system still has
        // some, so only the one switched off has run dry.
        game.Wait(15);

        Assert.Equal([true, false], snow.Node.FindAll<ParticleSystem>().Select(flakes => flakes.Count > 0));
    }

    [Fact]
    public void Highscores_take_one_ranking_and_number_it_by_its_page()
    {
        using var game = Driver.InGallery("HighscorePanelEmpty");
        App.PlayerProfile.UserName = "me";
        Scenes.Find<UIHighscorePanel>()!.FetchPage(1);

        // The rows must come from this first ranking, numbered from 22 on the page with index 1,
        // and "late" must not replace them. The empty name still gets a row, but is not taken for
        // the current user.
        SendRanking("first", "me", "");
        SendRanking("late");
        game.Wait(0.1f);

        var rows = Scenes.FindAll<HighscoreItem>().Select(row => (row.Node.Find<Label>()!.Text, row.IsCurrentUser));
        Assert.Equal([("22", false), ("23", true), ("24", false)], rows);
    }

    [Fact]
    public void A_closed_highscore_panel_no_longer_listens()
    {
        using var game = Driver.InGallery("HighscorePanelEmpty");
        // Keeps a reference before closing, so that the data of the closed panel can still be
        // examined.
        var panel = Scenes.Find<UIHighscorePanel>()!;
        game.Tap("Close");

        SendRanking("late");

        Assert.Empty(panel.GetPage(0, GameType.Standard).UserHighscoreDatas);
    }

    /// <summary>
    /// Fills in only the names, in the order given, so the numbers seen in the rows are worked out
    /// by the panel.
    /// </summary>
    private static void SendRanking(params string[] names) => App.NetworkManager.OnGameHighscoresEvent.Invoke(
        new() { GameHighscoresDefinitons = [.. names.Select(name => new GameHighscoreDefinition { PlayerName = name })] });
}
