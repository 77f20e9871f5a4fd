/*
 * Supplies sample progress and profile data, and runs level lists outside the real main menu. One
 * Run overload drives a menu state on its own state machine, the other drives a panel directly.
 * Both call onBack when the list is left and end a level choice in Announce, which opens a popup
 * instead of a match.
 */
namespace Words.Workbench;

/// <summary>A player some way into the game, and stand-ins for the flows that would open the menus.</summary>
internal static class MenuSamples
{
    private const int LEVEL_COUNT = 32;

    private static WordsApp App => WordsApp.Instance;

    public static void FillProgress()
    {
        Fill(GameType.Standard, 3, 3, 2, 3, 1, 2, 3, 3, 2);
        Fill(GameType.TimeChallenge, 3, 2, 3, 1, 2, 2);
        Fill(GameType.PipesTapChallenge, 3, 3, 2, 3, 2, 1, 3, 2, 2, 3);
    }

    public static void FillProfile()
    {
        var statistics = App.PlayerProfile.PlayerStatistics;
        statistics.AddToStatistic(EPlayerStatisticType.LevelCompleted, 64);
        statistics.AddToStatistic(EPlayerStatisticType.DamageDealt, 640);
        statistics.AddToStatistic(EPlayerStatisticType.GoldEarned, 3000);
        statistics.AddToStatistic(EPlayerStatisticType.VeltriumEarned, 120);
        foreach (var reached in (EAchivement[])[EAchivement.TutorialCompleted, EAchivement.GoldEarned])
            App.AchievementManager.TryUpdateAchievement(reached, 1);
    }

    /// <summary>Enters a level list's state on a machine of its own, where no main menu waits.</summary>
    public static void Run(LevelListMenuState state, Action onBack)
    {
        var machine = new FiniteStateMachine();
        machine.AddState(state);
        // Reaching the main menu's id is how the state says that it was left. Other state changes
        // are ignored.
        machine.OnStateChanged.AddListener(id =>
        {
            if (id == (int)MenuStateId.MainMenu)
                onBack();
        });
        state.OnPlayGame.AddListener(data =>
        {
            // The info panel may not have been opened, hence the null check.
            UIManager.Instance.GetPanel(PanelID.TimeChallengeInfoPanel)?.Hide();
            Announce(data.Level);
        });
        // Comes last, so the listeners are in place before the state is entered.
        machine.TransitionTo(state.StateId);
    }

    public static void Run(UILevelListPanel list, Action onBack)
    {
        list.Initialize();
        list.FadeIn(list.ShowLevelButtons);
        list.OnLevelSelected.AddListener(Announce);
        // The list closes only when its fade has ended, and onBack runs after that, so a reopened
        // list never meets the old one.
        list.OnBackPressed.AddListener(() => list.FadeOut(() =>
        {
            list.Close();
            onBack();
        }));
    }

    /// <summary>Stands where a match would start.</summary>
    public static void Announce(int level) =>
        UISimplePopup.Open(EPopupMode.Ok, "play_button", MenuKit.Format("mainhub_play_game_button", level), isDescrKey: false);

    /// <summary>
    /// Builds all 32 levels, with zero stars where none are given, and unlocks one level past the
    /// results. Nine results give stars to levels 1 to 9, leave level 10 open without stars and
    /// lock 11 to 32.
    /// </summary>
    private static void Fill(GameType game, params int[] stars)
    {
        var progress = App.GameProgressManager.GetGameProgressData((int)game)!;
        progress.Progress = stars.Length;
        progress.LevelsProgress =
        [
            .. Enumerable.Range(0, LEVEL_COUNT)
                .Select(i => new LevelProgressData { Level = i + 1, Stars = stars.ElementAtOrDefault(i), Unlocked = i <= stars.Length }),
        ];
    }
}
