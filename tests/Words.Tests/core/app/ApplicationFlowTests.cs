/*
 * Plays through the paths between the hub, a match, a restart and the intro in a whole game run by
 * Driver. A test starts a match through Play, which raises the main menu's own event, then leaves,
 * restarts or cuts the connection through the objects of the running game. The outcome is read
 * from the state machines, the loaded scenes and the shown panels. Transitions need frames, so
 * whether a test waits between two steps decides which situation it creates.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class ApplicationFlowTests : IDisposable
{
    private const string STANDARD_SCENE = "Game_Words_Standard";

    private readonly Driver m_Game = Driver.AtHub();

    private static FiniteStateMachine States => ApplicationFlowController.Instance.StateMachine;
    /// <summary>
    /// The menus have a state machine of their own inside the hub state. It keeps its current state
    /// during a match, which lets the player return to the same menu.
    /// </summary>
    private static FiniteStateMachine Menus => ((AppMainHubState)States.FindState((int)ApplicationStateId.MainHub)!).MenuStateMachinePublic;
    private static MainMenuState MainMenu => (MainMenuState)Menus.FindState((int)MenuStateId.MainMenu)!;
    /// <summary>
    /// Looked up anew at each read: after a restart it gives the new match, so a test that compares
    /// the two has to keep the old one in a local.
    /// </summary>
    private static WordsGame Match => WordsApp.Instance.GameInstancesManager.ActiveGameInstance!;
    private static bool IsGameStateActive => States.FindState((int)ApplicationStateId.Game)!.IsActive;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void ProgressIsOnStorageWheneverTheGameMayBeAboutToGo(string occasion)
    {
        string[] keys = ["items_owned_key", "achievements", "uprogress", "InventoryDefinition", "vfxenabled", "quests_data"];
        // The keys are removed from storage as well, so whatever is found there later was written
        // because of the occasion.
        Array.ForEach(keys, m_Game.Store.Delete);
        m_Game.Store.Flush();
        m_Game.Log.Clear();

        if (occasion == "focus")
            m_Game.Host.SetFocus(false);
        else if (occasion == "pause")
            m_Game.Host.SetPaused(true);
        else
            m_Game.Host.Quit();

        // Except leaves the keys that didn't reach storage, and none may be left.
        Assert.Empty(keys.Append("data_version").Except(((MemoryStore)m_Game.Store).AsFlushed().Keys));
        Assert.Empty(m_Game.Log.Errors);
    }

    [Theory]
    [InlineData(EGameMode.Hard, STANDARD_SCENE)]
    [InlineData(EGameMode.TimeChallenge, "Game_Words_TimeChallenge")]
    [InlineData(EGameMode.RandomMode, "Game_Words_Random")]
    public void AModeIsPlayedInItsSceneUntilThePlayerLeaves(EGameMode mode, string scene)
    {
        Play(mode);
        Assert.True(Scenes.IsLoaded(scene));
        Assert.True(WordsApp.Instance.GameSceneManager.IsAlive());
        Assert.False(m_Game.Shows(PanelID.MainHub));

        Match.RequestBackToMenu();
        m_Game.WaitForHub();

        Assert.False(Scenes.IsLoaded(scene) || IsGameStateActive);
    }

    [Fact]
    public void LeavingTheGameLiftsThePauseAndResumesTheLastMenu()
    {
        Menus.TransitionTo((int)MenuStateId.QuestsMenu);
        Play();
        TimeManagement.Get().SetPauseState(true);

        Match.RequestBackToMenu();

        // No frame has run since the request, so the pause must be lifted and the menu resumed
        // within the call.
        Assert.False(TimeManagement.Get().IsPaused());
        Assert.Equal((int)MenuStateId.QuestsMenu, Menus.CurrentState!.StateId);
    }

    [Fact]
    public void EachRestartBringsANewMatchInANewScene()
    {
        Play();
        for (int restart = 0; restart < 2; restart++)
        {
            var (match, scene) = (Match, WordsApp.Instance.GameSceneManager);

            match.RequestTryAgain();
            m_Game.Wait(1);

            Assert.NotSame(match, Match);
            Assert.False(scene.IsAlive());
            // Single fails if the scene of the previous match is still there beside the new one.
            Assert.Same(Scenes.FindAll<GameSceneManager>().Single(), WordsApp.Instance.GameSceneManager);
        }
    }

    [Fact]
    public void ARestartWithoutARequiredConnectionWaitsForOneAtTheIntro()
    {
        // The requirement has to be set before a game starts, so this test runs a driver of its
        // own and hands it to Play, which would otherwise advance the frames of m_Game.
        using var game = Driver.AtHub(new DriverOptions().WithRemoteConfig(RemoteConfig.INTERNET_CONNECTION_REQUIRED, "true"));
        Play(game);
        ((DesktopDevice)game.Host.Platform.Device).Online = false;

        Match.RequestTryAgain();

        game.WaitUntil(() => game.State == ApplicationStateId.Intro, seconds: 0.1f);
        game.Wait(0.2f);
        Assert.True(game.Shows(PanelID.NoConnection));
        Assert.False(Scenes.IsLoaded(STANDARD_SCENE) || IsGameStateActive);
    }

    [Fact]
    public void ALostTimeChallengeIsRestartedOfflineWhenNoConnectionIsRequired()
    {
        var energy = WordsApp.Instance.GlobalGameplayCore.EnergyManager;
        var lost = m_Game.StartMatch(EGameMode.TimeChallenge).Match;
        lost.ShowGameOverPanel(gameLost: true, 0);
        m_Game.Wait(3);
        ((DesktopDevice)m_Game.Host.Platform.Device).Online = false;
        // Counted after the loss, so the one point missing at the end is the price of the restart.
        // Energy and bonus are added up because the point may come from either.
        int points = energy.CurrentEnergy + energy.BonusEnergy;

        m_Game.Tap("NextLevel");
        m_Game.WaitForBoard();

        Assert.NotSame(lost, m_Game.Match);
        Assert.Equal((ApplicationStateId.Game, EGameMode.TimeChallenge), (m_Game.State, WordsApp.Instance.GameStartingData!.Mode));
        Assert.Equal(points - 1, energy.CurrentEnergy + energy.BonusEnergy);
    }

    [Fact]
    public void LeavingInTheMiddleOfARestartBuildsNoMatch()
    {
        Play();
        var match = Match;

        match.RequestTryAgain();
        // Follows the restart request without a frame between them. The second of waiting then
        // gives a leftover of the restart the time to build a match, which must not happen.
        States.TransitionTo((int)ApplicationStateId.MainHub);
        m_Game.Wait(1);

        Assert.Same(match, Match);
        Assert.False(Scenes.IsLoaded(STANDARD_SCENE) || IsGameStateActive);
    }

    [Fact]
    public void AGameStartedWhileTheLastSceneIsUnloadingGetsANewScene()
    {
        Play();

        Match.RequestBackToMenu();
        // No frame runs after the request to leave, so the old scene is still on its way out when
        // this match is asked for.
        Play();

        Assert.True(Match.GameController.IsAlive() && IsGameStateActive);
    }

    [Fact]
    public void TheLastPatchNoteIsShownOnceWhenAGameHasFadedIn()
    {
        int processed = 0;
        PatchNotesManager.Instance.OnPatchNotesProcessed.AddListener(() => processed++);
        PatchNotesManager.Instance.PushPatchNote(new PatchNoteDefinition("quit_title", "quit_description"));
        // A note is already waiting when this runs, yet the player sees just "What's new", and one
        // Yes leaves nothing waiting.
        AppInitializeState.MakeTransitionToBatteryDataVersion();
        Play();
        Assert.True(m_Game.Shows("What's new"));

        m_Game.Tap("Yes");
        m_Game.Wait(1);

        Assert.Equal(1, processed);
        Assert.False(PatchNotesManager.Instance.HasPatchNoteWaiting() || m_Game.Shows(PanelID.SimplePopup));
    }

    private void Play(EGameMode mode = EGameMode.Level) => Play(m_Game, mode);

    /// <summary>
    /// Skips the taps in the menu but takes the same event. The wait of one second lets the scene
    /// load and the match start, so callers can use Match straight away.
    /// </summary>
    private static void Play(Driver game, EGameMode mode = EGameMode.Level)
    {
        var set = WordsApp.Instance.GlobalGameplayCore.WordsDataManager.WordsDatabase.GetWordsSet(1);
        MainMenu.OnPlayGame.Invoke(new ProtoGameData { Mode = mode, GameID = 1, Level = 1, WordsSet = set });
        game.Wait(1);
    }
}
