/*
 * Plays the main hub from the topic cards through mode and level lists into a match and back, and
 * checks energy, stars, the random roll and the settings on the way. Hub writes the energy into
 * the store before the game starts, and Earn saves level results directly, past any screen. Cards
 * already on display may therefore be out of date until Relearn switches the learned language
 * there and back. Button reads the current look of the screen, so its result is a snapshot and
 * must be taken again after each change.
 */
namespace Words.Tests;

public sealed class HubTests
{
    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;
    private static int Energy => Core.EnergyManager.CurrentEnergy;

    [Theory]
    [InlineData("Classic", EGameMode.Level, GameType.Standard)]
    [InlineData("TimeChallenge", EGameMode.TimeChallenge, GameType.TimeChallenge)]
    public void A_level_costs_one_energy_and_the_way_back_leads_through_its_list(string button, EGameMode mode, GameType type)
    {
        using var game = Hub(energy: 3);
        PlayFirstFoodLevel(game, button);

        var started = WordsApp.Instance.GameStartingData!;
        // GameID carries the number of the game type, so both modes can be told apart by it as
        // well as by Mode.
        Assert.Equal((mode, (int)type, 1, ECategory.Food), (started.Mode, started.GameID, started.Level, started.WordsSet!.Category));
        Assert.Equal(2, Energy);
        Assert.DoesNotContain([PanelID.StarCounterPanel, PanelID.LevelSelection, PanelID.EnergyDisplayerPanel], game.Shows);

        // After the match the hub opens on the level list, not on the topics. The taps that follow
        // leave it, enter Food once more and leave again, and both topic cards must be back after
        // that.
        LeaveMatch(game);
        Assert.True(game.Shows(PanelID.LevelSelection));
        Assert.False(game.Shows(PanelID.MainHubGameSection));
        game.Tap("Back");
        game.Tap("Food");
        game.Tap("Back");
        game.Wait(1.2f);
        Assert.True(game.Shows("Food") && game.Shows("Random topic"));
    }

    [Theory]
    [InlineData("Classic", "Classic", true)]
    [InlineData("TimeChallenge", "Time challenge", false)]
    public void Esc_or_the_back_button_leaves_a_level_for_its_list_whose_back_button_leads_to_the_topics(
        string button, string title, bool byKey)
    {
        using var game = Hub();
        PlayFirstFoodLevel(game, button);

        // The classic list is reached with the back key and the time challenge list with the
        // button on screen, and both ways must end in the same place.
        if (byKey)
            game.Back();
        else
            game.Tap("Back");
        game.WaitUntil(() => game.Shows(PanelID.LevelSelection));
        game.Wait(1.2f);
        Assert.True(game.Shows("Food") && game.Shows(title));
        Assert.False(game.Shows("Random topic"));

        game.Tap("Back");
        game.Wait(1.2f);
        Assert.True(game.Shows("Food") && game.Shows("Random topic"));
        Assert.False(game.Shows(PanelID.LevelSelection) || game.Shows(PanelID.ModeSelection));
    }

    [Fact]
    public void Of_several_quick_presses_the_first_mode_counts()
    {
        using var game = Hub();
        game.Tap("Food");
        game.Wait(1.2f);
        // ToList matters: it looks up all three positions before the first tap. Without it each
        // button would be sought only after the one before had been pressed, when the panel may
        // already be leaving.
        foreach (var button in ((string[])["TimeChallenge", "Classic", "Back"]).Select(name => Button(game, name)).ToList())
            game.Tap(button.X, button.Y);
        game.Wait(1);

        Assert.True(game.Shows(PanelID.LevelSelection) && game.Shows("Time challenge"));
        Assert.False(game.Shows(PanelID.MainHubGameSection));
        // Ten cards mean one list; a second press that got through would have built another and
        // doubled the number.
        Assert.Equal(10, Scenes.FindAll<UILevelSelectItem>().Count());
    }

    [Fact]
    public void Headers_that_slide_on_both_axes_still_pass_one_pick_on()
    {
        using var game = Hub(energy: 3);
        game.Tap("Food");
        game.WaitUntil(() => game.Shows(PanelID.ModeSelection));
        // The panel must exist before its animators can be changed, hence the wait above. With
        // both axes on, a header has two slides to finish, and a pick passed on for each would
        // give twenty cards or cost two energy.
        SlideOnBothAxes<UIModeSelectionPanel>();
        game.Tap("Classic");
        game.WaitUntil(() => game.Shows(PanelID.LevelSelection));
        SlideOnBothAxes<UILevelSelectionPanel>();
        game.Wait(0.5f);
        Assert.Equal(10, Scenes.FindAll<UILevelSelectItem>().Count());

        game.Tap("Level1");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);
        Assert.Equal(2, Energy);

        static void SlideOnBothAxes<T>() where T : UIPanel
        {
            foreach (var animator in Scenes.Find<T>()!.Node.FindAll<UITweenAnimator>())
                (animator.TweenHorizontal, animator.TweenVertical) = (true, true);
        }
    }

    [Theory]
    [InlineData("Food")]
    [InlineData("RandomTopic")]
    public void Without_energy_the_topics_stay_behind_the_low_energy_panel(string button)
    {
        // The three bonus energy in the store do not open the topics while the normal energy is 0.
        using var game = Hub(energy: 0, bonus: 3);
        game.Tap(button);
        game.Tap("Close");
        game.Wait(5);

        Assert.Equal(ApplicationStateId.MainHub, game.State);
        Assert.True(Button(game, button).Enabled);
    }

    [Fact]
    public void A_level_picked_after_the_energy_has_gone_leaves_the_list_open()
    {
        using var game = Hub(energy: 1);
        game.Tap("Food");
        game.Tap("Classic");
        // Spends the last energy after the topic has let the player in, so the check on picking
        // the level is the one that must refuse.
        Core.EnergyManager.SpendEnergy();
        game.Tap("Level1");
        game.Tap("Close");
        game.Wait(1);

        Assert.True(Button(game, "Level1").Enabled);
    }

    [Fact]
    public void Topics_follow_the_stars_of_the_language_being_learned()
    {
        using var game = Hub();
        // Animals needs four stars: three leave "1 more", and one from the time challenge
        // completes them, since the modes are added together.
        Earn(EGameMode.Level, 3);
        Relearn(game);
        Assert.False(Button(game, "Animals").Enabled);
        Assert.True(game.Shows("1 more"));

        Earn(EGameMode.TimeChallenge, 1);
        WordsApp.Instance.PlayerProfile.UpdateNewCategoryUnlocked(ECategory.Animals);
        Relearn(game);
        Assert.True(Button(game, "Animals").Enabled && game.Shows("Animals"));
        Assert.Equal([ECategory.Animals], Shining());

        game.Tap("PreviousLearnLanguage");
        game.Tap("PreviousLearnLanguage");
        // Stars belong to the language they were earned in, so Italian starts from none and asks
        // for all four again.
        Assert.Equal(Language.it_it, Core.TokenizationManager.CurrentLearnLanguage);
        Assert.False(Button(game, "Animals").Enabled);
        Assert.True(game.Shows("Food") && game.Shows("4 more"));
        Assert.DoesNotContain(ECategory.Animals, Shining());

        static IEnumerable<ECategory> Shining() =>
            Scenes.FindAll<UIMenuSelectItem>().Where(card => card.IsShining).Select(card => card.GetWordData()!.Category);
    }

    /// <summary>
    /// With three stars on levels 1 and 2, level 3 opens, 4 waits for 3, and 5 is locked for want
    /// of stars. The random mode shows the results of the normal levels, but the time challenge has
    /// its own, so there only level 1 is open.
    /// </summary>
    [Theory]
    [InlineData(EGameMode.Level, "Passed Passed Open Waiting Locked")]
    [InlineData(EGameMode.RandomMode, "Passed Passed Open Waiting Locked")]
    [InlineData(EGameMode.TimeChallenge, "Open Waiting Waiting Waiting Locked")]
    public void Levels_open_by_stars_and_by_the_level_before(EGameMode mode, string expected)
    {
        using var game = Driver.OnStage();
        Earn(EGameMode.Level, 3, 3);
        var food = Core.WordsDataManager.WordsDatabase.m_Sets[0];
        UIManager.Instance.CreatePanel<UILevelSelectionPanel>(PanelID.LevelSelection).Initialize(food, mode);
        game.Wait(1);

        string[] states = expected.Split(' ');
        Assert.Equal(states, Scenes.FindAll<UILevelSelectItem>().Take(5).Select(card => card.State.ToString()));
        Assert.Equal(states.Select(state => state is "Passed" or "Open"),
            Enumerable.Range(1, 5).Select(n => Button(game, $"Level{n}").Enabled));
        // The sum runs over the stars of the whole list: two passed levels give 6, none give 0.
        Assert.Equal(3 * states.Count(state => state == "Passed"), Scenes.FindAll<UIFilledStar>().Sum(star => star.FillValue));
    }

    [Fact]
    public void The_roll_pays_once_and_starts_an_open_level_whatever_popup_is_up()
    {
        using var game = Hub(energy: 1);
        game.Tap("RandomTopic");
        // Opens the star popup during the roll, which must carry on beneath it, spend the single
        // energy and take the popup away when the match starts.
        game.Tap("Stars");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);

        var started = WordsApp.Instance.GameStartingData!;
        Assert.Equal((EGameMode.RandomMode, 1, ECategory.Food), (started.Mode, started.Level, started.WordsSet!.Category));
        Assert.Equal(0, Energy);
        Assert.Null(UIManager.Instance.GetPanel(PanelID.StarProgressPanel));
    }

    [Theory]
    [InlineData(1, "NextLearnLanguage")]
    [InlineData(1, "Settings", "Back")]
    [InlineData(3.3, "Food", "Back")]
    public void A_press_elsewhere_cancels_the_roll_for_free(float after, params string[] buttons)
    {
        using var game = Hub(energy: 2);
        game.Tap("RandomTopic");
        game.Wait(after);
        Array.ForEach(buttons, game.Tap);
        // Long enough to show that the cancelled roll does not resume. The energy is still 2, and
        // a new roll afterwards must reach a match.
        game.Wait(5);
        Assert.Equal((ApplicationStateId.MainHub, 2), (game.State, Energy));

        game.Tap("RandomTopic");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);
    }

    /// <summary>
    /// If the lock is there first, the press is refused at once and Food stays enabled. Otherwise
    /// the press has already disabled Food when the lock falls, and the hub must recover from the
    /// half-finished change by itself.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Locked_settings_leave_the_hub_alive(bool lockedBeforePress)
    {
        using var game = Hub();
        if (lockedBeforePress)
            Core.PlayerActionsManager.ForceSetActionLock(EPlayerActionType.SettingsMenu);
        game.Tap("Settings");
        Assert.Equal(lockedBeforePress, Button(game, "Food").Enabled);
        Core.PlayerActionsManager.ForceSetActionLock(EPlayerActionType.SettingsMenu);
        game.Wait(1.5f);

        Assert.False(game.Shows(PanelID.Settings));
        game.Tap("Food");
        game.WaitUntil(() => game.Shows(PanelID.ModeSelection));
    }

    [Fact]
    public void Settings_are_kept_and_clearing_spares_the_stars()
    {
        using var game = Hub();
        Earn(EGameMode.Level, 2);
        WordsApp.Instance.Inventory.AddCurrency(ECurrencyType.Gold, 12345);
        // The old value is read first because the expected one is its opposite, whichever way it
        // was set.
        bool vibrated = WordsApp.Instance.Settings.IsVibrationsEnabled;
        Array.ForEach(["Settings", "Vibration", "NextLanguage", "ClearData"], game.Tap);
        var music = Button(game, "Music");
        // Drags the music switch well to the left, so that it is moved by a swipe and not by a
        // tap.
        game.Drag(music.X + 40, music.Y, music.X - 200, music.Y);
        game.Back();
        game.Back();
        game.Wait(1.5f);
        Assert.True(game.Shows("Essen") && !game.Shows(PanelID.Settings));

        game.Restart().WaitForHub().Tap("Settings");
        game.Wait(1.5f);
        // The toggles are compared in scene order, after a restart, so the values come from the
        // store and not from memory.
        Assert.Equal([false, true, !vibrated], Scenes.FindAll<UIToggleButton>().Select(toggle => toggle.IsOn));
        Assert.True(game.Shows("Deutsch"));
        Assert.Equal(2, WordsApp.Instance.PlayerProfile.AllCollectedStars);
        // Gold shows that the clearing took place: the 12345 added above must be gone, while the
        // two stars remain.
        Assert.True(WordsApp.Instance.Inventory.GetCurrencyAmount(ECurrencyType.Gold) < 12345);
    }

    [Fact]
    public void The_star_badge_opens_a_count_of_all_stars_beneath_the_energy_bar()
    {
        using var game = Hub();
        // The results add up to 3 + 3 + 1 = 7, which the badge shows alone and the opened panel
        // shows against the total.
        Earn(EGameMode.Level, 3, 3, 1);
        Assert.Contains(game.Look().Texts, seen => seen.Text == "7");
        game.Tap("Stars");
        game.WaitUntil(() => game.Shows("7/660"), seconds: 2.2f);
        // The order of the names is what counts here: the energy bar comes after the star panel
        // and so lies above it.
        Assert.Equal(["StarCounterPanel", "StarProgressPanel", "EnergyDisplayerPanel"], game.Look().Panels.TakeLast(3));
        game.Tap("Play");
        game.WaitUntil(() => !game.Shows(PanelID.StarProgressPanel), seconds: 1);
    }

    /// <summary>
    /// The timer is set to the present moment because energy recharges with time, and an older one
    /// could add to the amount a test asks for. It is written in the culture the driver runs with
    /// so that the game can read it back.
    /// </summary>
    private static Driver Hub(int energy = 5, int bonus = 0)
    {
        var options = new DriverOptions();
        options.Store.SetInt(EnergyManager.PLAYER_CURRENT_ENERGY, energy);
        options.Store.SetInt(EnergyManager.PLAYER_BONUS_ENERGY, bonus);
        options.Store.SetString(EnergyManager.PLAYER_ENERGY_TIMER, options.Now.ToString(options.Culture));
        return Driver.AtHub(options);
    }

    private static void PlayFirstFoodLevel(Driver game, string modeButton)
    {
        game.Tap("Food");
        game.Tap(modeButton);
        game.Tap("Level1");
        game.WaitUntil(() => game.State == ApplicationStateId.Game);
        game.Wait(2);
    }

    /// <summary>
    /// Single throws if no button or more than one has the name, so a missing button fails here and
    /// not in a later check.
    /// </summary>
    private static SeenButton Button(Driver game, string name) => game.Look().Buttons.Single(seen => seen.Name == name);

    /// <summary>
    /// Saves one result per level, starting at level 1: the values 3, 3, 1 go to levels 1, 2 and 3.
    /// They count for the language being learned at the time of the call.
    /// </summary>
    private static void Earn(EGameMode mode, params int[] stars)
    {
        foreach (var (index, result) in stars.Index())
            Core.WordsDataManager.SaveResult(setId: 1, mode, index + 1, result, Core.TokenizationManager.CurrentLearnLanguage);
    }

    private static void Relearn(Driver game) => Array.ForEach(["NextLearnLanguage", "PreviousLearnLanguage"], game.Tap);

    /// <summary>
    /// Needs a running match, as it asks the active game instance itself to return and presses no
    /// button.
    /// </summary>
    private static void LeaveMatch(Driver game)
    {
        WordsApp.Instance.GameInstancesManager.ActiveGameInstance!.RequestBackToMenu();
        game.WaitForHub();
    }
}
