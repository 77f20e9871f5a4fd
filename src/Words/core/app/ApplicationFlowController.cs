namespace Words;

/// <summary>Starts the application root, runs the application states, and saves whenever the game may be about to go.</summary>
public sealed class ApplicationFlowController : Component
{
    /// <summary>Null until the global scene has woken.</summary>
    public static ApplicationFlowController Instance => PerHost.Find<ApplicationFlowController>()!;

    /// <summary>Keyed by <see cref="ApplicationStateId"/>.</summary>
    public FiniteStateMachine StateMachine { get; } = new();

    public ApplicationStateId StartingState { get; set; } = ApplicationStateId.Initialize;
    public bool StartWithSplashScreen { get; init; } = true;

    /// <summary>Makes the tutorial treat the player as new.</summary>
    public bool ForceCleanStart { get; init; }

    public List<GameType> EnabledGames { get; init; } = [];

    /// <summary>With <see cref="NetDataVersion"/>, the folder of the download server that the content comes from.</summary>
    public string Environment { get; init; } = "preprod";

    public int NetDataVersion { get; init; } = 1;

    private static WordsApp App => WordsApp.Instance;

    public void SetStartingState(ApplicationStateId state) => StartingState = state;

    public void TryStartFSM(ApplicationStateId state)
    {
        if (StateMachine.CurrentState is null)
            StateMachine.TransitionTo((int)state);
    }

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Log.Warning("Warrning: duplicating ApplicationFlowController");
            Enabled = false;
            return;
        }
        PerHost.Set(this);
        App.Settings.StartWithIntro = StartWithSplashScreen;
        App.Settings.EnabledGames = EnabledGames;
        App.InitializeSubSystems();
        StateMachine.AddState(new AppInitializeState());
        StateMachine.AddState(new AppIntroState());
        StateMachine.AddState(new AppMainHubState());
        StateMachine.AddState(new AppGameState());

        // Starts the music. The manager is not placed in the scene, as a click on the consent screen may have made one already.
        _ = AudioManager.Instance;
    }

    protected override void FirstFrame() => TryStartFSM(StartingState);

    protected override void EachFrame()
    {
        StateMachine.Update();
        App.GlobalGameplayCore.Tick();
        InputManager.Instance.Update();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            ReportMinutesPlayed();
        App.SaveData();
    }

    protected override void OnAppFocus(bool focused) => App.SaveData();

    protected override void OnAppQuit()
    {
        App.Analytics.LogTimeSpentInGame();
        App.Analytics.LogHasPlayerReturned();
        ReportMinutesPlayed();
        App.UninitializeSubSystems();
    }

    private static void ReportMinutesPlayed() => App.Analytics.LogMinutesPlayed(TimeManagement.Get().InGameMinutes);
}
