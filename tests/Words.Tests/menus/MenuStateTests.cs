/*
 * Drives the hub's menu state machine by state id and by tapping buttons, then checks which state
 * is current and which panels are shown. A test first brings a Driver to the hub, because the
 * static properties reach the machine through the ApplicationFlowController singleton. The time
 * challenge tests that start levels go through Enter, which hooks a recorder onto the state's
 * OnPlayGame event before entering it, and compare the recorded starts with the taps made.
 */
namespace Words.Tests;

public sealed class MenuStateTests
{
    private static FiniteStateMachine AppStates => ApplicationFlowController.Instance.StateMachine;
    /// <summary>
    /// Looked up anew on each read, never cached, so a test gets the machine of the game it has
    /// just started.
    /// </summary>
    private static FiniteStateMachine Menus => ((AppMainHubState)AppStates.FindState((int)ApplicationStateId.MainHub)!).MenuStateMachinePublic;
    /// <summary>
    /// Null when the machine has no current state, as the cast is to a nullable enum.
    /// </summary>
    private static MenuStateId? Current => (MenuStateId?)Menus.CurrentState?.StateId;

    [Theory]
    [InlineData(MenuStateId.LevelSelectMenu, PanelID.LevelMenu, "Back")]
    [InlineData(MenuStateId.HighscoresMenu, PanelID.HighscorePanel, "Close")]
    [InlineData(MenuStateId.SettingsMenu, PanelID.Settings, "Back")]
    [InlineData(MenuStateId.TimeChallengeSelectMenu, PanelID.TimeChallengeInfoPanel, "Close")]
    public void A_menu_opens_its_panel_and_leads_back_to_a_whole_hub(MenuStateId menu, PanelID panel, string wayBack)
    {
        using var game = Driver.AtHub();
        // Has to be in the machine before the loop, since the SettingsMenu row transitions to it
        // by id.
        Menus.AddState(new SettingsMenuState());

        // The second visit begins while the first one's panel may still be fading.
        for (int visit = 0; visit < 2; visit++)
        {
            Menus.TransitionTo((int)menu);
            game.Wait(1);
            Assert.True(game.Shows(panel));
            game.Tap(wayBack);
            game.WaitUntil(() => Current == MenuStateId.MainMenu);
        }
        // The loop waits for the state only, so the last panel needs this time to go before it is
        // expected to be gone.
        game.Wait(2);

        Assert.Null(UIManager.Instance.GetPanel(panel));
        Assert.All([PanelID.MainHubGameSection, PanelID.BackgroundPanel], shown => Assert.True(game.Shows(shown)));
    }

    [Fact]
    public void Page_states_take_the_live_carousel_or_warn()
    {
        using var game = Driver.AtHub(new DriverOptions { Config = new() { Region = "ZZ", Language = "en" } });
        MenuStateId[] pages = [MenuStateId.ShopMenu, MenuStateId.ProfileMenu, MenuStateId.QuestsMenu, MenuStateId.ChallengeSelectionMenu];
        // Counts over the whole log so far, so a second count of 4 means that the later
        // transitions added no warning.
        int Warnings() => game.Log.Warnings.Count(line => line.StartsWith("No carousel page"));

        Array.ForEach(pages, page => Menus.TransitionTo((int)page));
        Assert.Equal(4, Warnings());

        // From here a carousel panel exists, and the same four transitions that warned once apiece
        // above must now find their page.
        var carousel = Gallery.Panel<UICarouselMenuPanel>(PanelID.CarouselMainMenu);
        carousel.Initialize();
        Array.ForEach(pages, page => Menus.TransitionTo((int)page));
        carousel.MoveToSelectedPanel(EMainHubSelection.Challenge);
        game.Tap("TimeChallenge");
        game.Wait(1);

        Assert.Equal(4, Warnings());
        Assert.True(game.Shows(PanelID.TimeChallengeLevelMenu));
    }

    [Fact]
    public void Leaving_the_shop_state_leaves_its_panel_to_close_itself()
    {
        using var game = Driver.AtHub();
        Menus.TransitionTo((int)MenuStateId.ShopMenu);
        game.Wait(1);
        Assert.IsType<ShopMenuState>(Menus.CurrentState);
        Assert.True(game.Shows(PanelID.Shop));

        // Changes the state only: the panel is still up a second later and goes when its own Close
        // button is tapped.
        Menus.TransitionTo((int)MenuStateId.MainMenu);
        game.Wait(1);
        Assert.True(game.Shows(PanelID.Shop));

        game.Tap("Close");
        game.Wait(1);
        Assert.Null(UIManager.Instance.GetPanel(PanelID.Shop));
    }

    [Fact]
    public void A_menu_without_a_state_is_not_resumed()
    {
        using var game = Driver.AtHub();

        Menus.TransitionTo((int)MenuStateId.RateUsMenu);
        // Leaving the hub and coming back makes it choose a menu again, and that must be MainMenu,
        // not the RateUsMenu requested before.
        AppStates.TransitionTo((int)ApplicationStateId.Invalid);
        AppStates.TransitionTo((int)ApplicationStateId.MainHub);

        Assert.Equal(MenuStateId.MainMenu, Current);
    }

    [Fact]
    public void A_newcomer_to_the_time_challenge_is_offered_level_one_without_the_list()
    {
        using var game = Driver.AtHub();
        var started = Enter(MenuStateId.TimeChallengeSelectMenu);

        game.Tap("Play");

        Assert.False(game.Shows(PanelID.TimeChallengeLevelMenu));
        Assert.Equal([(2, 1, EGameMode.TimeChallenge)], started);
    }

    [Fact]
    public void Time_challenge_levels_after_the_second_cost_a_video()
    {
        using var game = Driver.AtHub(new DriverOptions().WithAds());
        var progress = WordsApp.Instance.GameProgressManager.GetGameProgressData(2)!;
        progress.Progress = 2;
        // Levels 1 to 3 are unlocked and 4 is locked. Of the taps below, Level4 therefore starts
        // nothing, Level2 starts on Play, and Level3 starts only after FinishAd.
        progress.LevelsProgress = [.. Enumerable.Range(1, 4).Select(n => new LevelProgressData { Level = n, Unlocked = n < 4 })];
        var started = Enter(MenuStateId.TimeChallengeSelectMenu);

        Array.ForEach(["Level4", "Level2", "Play", "Close", "Level3", "Play"], game.Tap);
        Assert.Equal([2], started.Select(record => record.Level));

        game.Tap("FinishAd");
        game.Wait(1);
        Assert.Equal([2, 3], started.Select(record => record.Level));
    }

    /// <summary>
    /// Returns a live list: it is empty at first and grows as the player starts levels, so callers
    /// read it after their taps.
    /// </summary>
    private static List<(int Game, int Level, EGameMode Mode)> Enter(MenuStateId menu)
    {
        List<(int, int, EGameMode)> started = [];
        ((LevelListMenuState)Menus.FindState((int)menu)!).OnPlayGame.AddListener(data => started.Add((data.GameID, data.Level, data.Mode)));
        Menus.TransitionTo((int)menu);
        return started;
    }
}
