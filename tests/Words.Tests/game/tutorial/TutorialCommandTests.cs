/*
 * Runs tutorial commands in small flowcharts against an app waiting at the hub. Run spawns the
 * flowchart and advances one frame, so commands with nothing to wait for are finished when it
 * returns, and IsRunning tells whether one is still holding the flow. AssertWaits builds on Run to
 * raise a wrong value and then the right one. Further tests use real taps and waits for dialogs,
 * locks and the text strip, and check how FlowchartsManager spawns and destroys flows.
 */
namespace Words.Tests;

public sealed class TutorialCommandTests : IDisposable
{
    /// <summary>
    /// Made anew for each test, because the test framework creates one instance of the class per
    /// test, and ended by Dispose.
    /// </summary>
    private readonly Driver m_Game = Driver.AtHub();

    private static WordsApp App => WordsApp.Instance;
    private static UIManager Panels => UIManager.Instance;
    private static PlayerActionsManager Actions => App.GlobalGameplayCore.PlayerActionsManager;

    public void Dispose() => m_Game.Dispose();

    /// <summary>
    /// The commands share one flow, so a single one that blocks leaves it running and fails the
    /// test. They either find their condition met, such as the current state or level, or lack
    /// their subject, such as a board or an open panel. The last must find its condition false, or
    /// WaitForPress would hold the flow.
    /// </summary>
    [Fact]
    public void WhatAlreadyHoldsOrIsNotThereHoldsNothingUp() => Assert.False(Run(
        new WaitForAppStateCommand { ApplicationState = ApplicationStateId.MainHub },
        new WaitForMenuStateCommand { MenuState = MenuStateId.MainMenu },
        new WaitForResourceCommand { CurrencyType = ECurrencyType.Gold },
        new WaitForLevelPlayerLoadCommand { LevelNum = App.PlayerProfile.Level },
        new WaitForPanelClosedCommand { Panel = PanelID.Settings, PanelVariant = PanelID.MainHub },
        new WaitForSyllabeSelection(),
        new WaitForWordCompletionCommand(),
        new WaitForTutorialContinueCommand(),
        new ClosePanelCommand { Panel = PanelID.Settings },
        new ShowTutorialArrowCommand(),
        new ShowVFXI(),
        new SetTutorialTextCommand(),
        new HideTutorialDialogCommand(),
        new ForceBackToMenuCommand { StateToEnter = ApplicationStateId.MainHub },
        new If { Condition = new CleanStartCondition(), Then = [new WaitForPress()] }).IsRunning);

    [Fact]
    public void EachWaitEndsOnItsOwnEventAndNoOther()
    {
        var bar = Panels.GetPanel<UIMainHubPanel>(PanelID.MainHub)!;
        // The amount already owned, since the wait for gold below compares with the total and not
        // with the gain.
        int gold = (int)App.Inventory.GetCurrencyAmount(ECurrencyType.Gold);
        AssertWaits(new WaitForActionCommand { Action = EPlayerActionType.Shop }, Actions.InformAboutAction,
            EPlayerActionType.Quests, EPlayerActionType.Shop);
        AssertWaits(new WaitForMenuSelectionCommand { Selection = EMainHubSelection.Shop }, bar.SetSelection,
            EMainHubSelection.Quests, EMainHubSelection.Shop);
        // This wait works the other way round: selecting Game leaves it waiting, and moving on to
        // Profile ends it.
        AssertWaits(new WaitForxitMenuSelectionCommand { Selection = EMainHubSelection.Game }, bar.SetSelection,
            EMainHubSelection.Game, EMainHubSelection.Profile);
        // Adding 9 leaves the total one short; 1 more reaches the amount exactly, which is enough.
        AssertWaits(new WaitForResourceCommand { CurrencyType = ECurrencyType.Gold, Amount = gold + 10 },
            amount => App.Inventory.AddCurrency(ECurrencyType.Gold, amount), 9, 1);
        // The event is raised directly. A level of 6 does not end a wait for 5, so the number must
        // match.
        AssertWaits(new WaitForLevelPlayerLoadCommand { LevelNum = 5 }, App.PlayerProfile.OnLevelUp.Invoke, 6, 5);
        // Closing the variant counts because PanelHasTwoVariants is set; an unrelated panel does
        // not.
        AssertWaits(
            new WaitForPanelClosedCommand { Panel = PanelID.Settings, PanelVariant = PanelID.StarCounterPanel, PanelHasTwoVariants = true },
            id => Panels.ClosePanel(id), PanelID.EnergyDisplayerPanel, PanelID.StarCounterPanel);
    }

    [Fact]
    public void TheWaitsOfARoundFollowTheMatch()
    {
        // Both flows start at the hub, before there is a match, and must pick up its events once
        // it is running.
        var level = Run(new WaitForLevelLoadCommand { LevelNum = 2 });
        var questions = Run(
            new WaitForAppStateCommand { ApplicationState = ApplicationStateId.Game },
            new SetQuestionsCommand(),
            new WaitForLevelQuestionChanged());
        m_Game.StartMatch();
        Assert.Equal(0, m_Game.Match.QuestionsManager.CurrentQuestion?.ID);
        // Level 1 is below the 2 asked for, so the flow goes on waiting. Level 3 ends it, although
        // 2 itself was never reported.
        m_Game.Match.GameOwner.SetLevelLoaded(1);
        Assert.True(level.IsRunning && questions.IsRunning);
        m_Game.Match.GameOwner.SetLevelLoaded(3);
        // Brings up another question, which is what the last command of the second flow waits for.
        m_Game.Match.GameOwner.SkipRound();
        Assert.False(level.IsRunning || questions.IsRunning);
    }

    [Fact]
    public void ADialogGoesOnAtThePressOrTheTimeWhicheverComesFirst()
    {
        var flow = Run(Dialog("tutorial_goal", 5), Dialog("tutorial_stars", 5), new ClosePanelCommand { Panel = PanelID.TutorialDialog });
        // The tap at 2 seconds ends the first dialog and starts the second with 5 seconds of its
        // own. It is still open 4.5 seconds later and gone after 5.5. A timer left over from the
        // first would have ended it after 3.
        m_Game.Wait(2);
        m_Game.Tap("Continue");
        m_Game.Wait(4.5f);
        Assert.True(m_Game.Shows("Stars open"));
        m_Game.Wait(1);
        Assert.False(flow.IsRunning || m_Game.Shows(PanelID.TutorialDialog));

        static ShowTutorialDialogCommand Dialog(string key, float seconds) =>
            new() { TutorialDialogText = key, WaitForContinue = true, WaitForAutoContinue = true, AutoContinueWaitTime = seconds };
    }

    [Fact]
    public void ALockedActionStaysLockedUntilItsFlowReleasesIt()
    {
        // The hub panel is never closed here, so the wait ends through its 3 second limit and the
        // unlock follows.
        Run(new LockActionCommand { Actions = [EPlayerActionType.SettingsMenu] },
            new WaitForPanelClosedCommand { Panel = PanelID.MainHub, OrWaitForSeconds = true, Seconds = 3 },
            new UnLockActionCommand { Actions = [EPlayerActionType.SettingsMenu] });
        // Tapped under the lock, so nothing may open; the same tap works after the third second.
        m_Game.Tap("Settings");
        m_Game.Wait(2);
        Assert.False(m_Game.Shows(PanelID.Settings));
        m_Game.Wait(1);
        m_Game.Tap("Settings");
        m_Game.WaitUntil(() => m_Game.Shows(PanelID.Settings));
    }

    [Fact]
    public void TheStripSlidesInAndOutAndClosesWhenNoActionIsChosen()
    {
        Run(new ManagePanelCommand { PanelToManage = PanelID.TutorialPanel, PanelAction = ManagePanelCommand.EPanelAction.SHOW },
            new SetTutorialTextCommand { TutorialLocalizationKey = "tutorial_stars" });
        m_Game.Wait(1);
        Assert.True(m_Game.Shows("Stars open"));
        m_Game.Tap("Close");
        m_Game.Wait(1);
        Assert.False(m_Game.Shows("Stars open"));
        // No PanelAction is given here, and the panel must be gone afterwards.
        Run(new ManagePanelCommand { PanelToManage = PanelID.TutorialPanel });
        Assert.Null(Panels.GetPanel(PanelID.TutorialPanel));
    }

    [Fact]
    public void OfTwoFlowchartsOfOneNameTheOlderIsDestroyed()
    {
        const string NAME = AppInitializeState.GAME_TUTORIAL_NAME;
        var manager = FlowchartsManager.Instance;
        // The middle name is unknown and merely logs a warning, so the manager has two children,
        // the older one first.
        Array.ForEach([NAME, "nothing", NAME], manager.SpawnFlowchart);
        var younger = manager.Node.Children[1];
        Array.ForEach([NAME, "nothing"], manager.DestroyFlowchart);
        // The destroyed flowchart is looked for a frame later, when its removal has taken effect.
        m_Game.Frames(1);
        Assert.Equal([younger], manager.Node.Children);
        // Spawning logs the first warning and destroying the second, so their order follows the
        // two loops.
        Assert.Equal(["Cannot find flowchart with name : nothing", "No flowchart named nothing to destroy"],
            m_Game.Log.Warnings.TakeLast(2));
    }

    [Fact]
    public void A_flowchart_whose_file_is_missing_is_logged_and_not_spawned()
    {
        // The name "gone" matches the last part of the listed path, so the entry is found but its
        // file is not. That is logged as an error, while an unlisted name gives a warning.
        var registry = new FlowchartRegistry { Flowcharts = [new("GameData/Tutorial/gone")] };
        var manager = Scenes.Spawn(new FlowchartsManager(registry));

        manager.SpawnFlowchart("gone");

        Assert.Empty(manager.Node.Children);
        Assert.Equal("The flowchart GameData/Tutorial/gone is missing.", m_Game.Log.Errors.Last());
    }

    private Flowchart Run(params FlowCommand[] commands)
    {
        var flowchart = Scenes.Spawn(new Flowchart(new FlowBlock { Commands = commands }), FlowchartsManager.Instance.Node);
        // The flow needs this frame to reach its first wait; callers raise events right after Run
        // returns.
        m_Game.Frames(1);
        return flowchart;
    }

    /// <summary>
    /// No frame passes between raising a value and checking, so the command must react within the
    /// event itself. The wrong value goes first, because a finished flow could no longer show that
    /// it ignores it.
    /// </summary>
    private void AssertWaits<T>(FlowCommand wait, Action<T> raise, T other, T awaited)
    {
        var flowchart = Run(wait);
        raise(other);
        Assert.True(flowchart.IsRunning, $"{wait.GetType().Name} went on at {other}");
        raise(awaited);
        Assert.False(flowchart.IsRunning, $"{wait.GetType().Name} missed {awaited}");
    }
}
