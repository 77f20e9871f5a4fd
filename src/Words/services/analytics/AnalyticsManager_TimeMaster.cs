/*
 * Keeps three running times: for the level, the application state and the hub's menu. Initialize
 * subscribes to the state machines, CustomUpdate adds the frame time to whichever clocks are
 * running, and a state change reports the old state's time through AnalyticsManager before that
 * clock returns to zero. Uninitialize ends the subscriptions.
 */
namespace Words;

/// <summary>Measures the seconds spent in each application state and in each menu of the hub, and has them reported on leaving.</summary>
public sealed class AnalyticsManager_TimeMaster
{
    private FiniteStateMachine? m_ApplicationStates;
    private FiniteStateMachine? m_MenuStates;
    private ApplicationStateId m_LastApplicationState = ApplicationStateId.Invalid;
    private MenuStateId m_LastMenuHubState = MenuStateId.Invalid;

    /// <summary>
    /// Grows while IsInGameState is set from outside, and state changes leave it alone;
    /// ResetLevelTime puts it back to zero.
    /// </summary>
    public float TimeTillLevelStart { get; private set; }
    public float TimeInAppState { get; private set; }
    public float TimeInMenuHubSubState { get; private set; }
    public bool IsInGameState { get; set; }

    public static bool IsTimeMeasuredAppState(ApplicationStateId state) =>
        state is not (ApplicationStateId.Invalid or ApplicationStateId.Initialize or ApplicationStateId.Intro);

    /// <summary>Without a flow controller at this moment, nothing is ever measured.</summary>
    public void Initialize()
    {
        m_ApplicationStates = ApplicationFlowController.Instance?.StateMachine;
        // The menu machine is reached through the hub's state. If a link in this chain is null,
        // menu changes are not followed, though application states still can be.
        m_MenuStates = (m_ApplicationStates?.FindState((int)ApplicationStateId.MainHub) as AppMainHubState)?.MenuStateMachinePublic;
        m_ApplicationStates?.OnStateChanged.AddListener(HandleApplicationStateId);
        m_MenuStates?.OnStateChanged.AddListener(HandleMenuStateId);
    }

    public void Uninitialize()
    {
        // Uses the machines remembered by Initialize, so the listeners come off the same objects
        // they were added to.
        m_ApplicationStates?.OnStateChanged.RemoveListener(HandleApplicationStateId);
        m_MenuStates?.OnStateChanged.RemoveListener(HandleMenuStateId);
    }

    public void CustomUpdate()
    {
        if (IsInGameState)
            TimeTillLevelStart += Time.Delta;
        if (m_LastMenuHubState != MenuStateId.Invalid)
            TimeInMenuHubSubState += Time.Delta;
        if (IsTimeMeasuredAppState(m_LastApplicationState))
            TimeInAppState += Time.Delta;
    }

    public void HandleApplicationStateChanged(ApplicationStateId state)
    {
        // Entering the current state again is no change, so its time runs on without a report.
        if (state == m_LastApplicationState)
            return;
        // Leaving the hub also closes the open menu. After 12 seconds in a menu, that menu is
        // reported with 12 first, then the hub with its own total. Invalid then stops the menu
        // clock.
        if (m_LastApplicationState == ApplicationStateId.MainHub)
            HandleMainHubStateChanged(MenuStateId.Invalid);
        if (IsTimeMeasuredAppState(m_LastApplicationState))
            AnalyticsManager.Get?.ReportAppStateChange(m_LastApplicationState, TimeInAppState);
        ResetTimeInAppState();
        m_LastApplicationState = state;
    }

    public void HandleMainHubStateChanged(MenuStateId state)
    {
        if (state == m_LastMenuHubState)
            return;
        if (m_LastMenuHubState != MenuStateId.Invalid)
            AnalyticsManager.Get?.ReportMenuStateChange(m_LastMenuHubState, TimeInMenuHubSubState);
        // The clock restarts even when no manager was there to take the report, so the next menu
        // does not inherit this time.
        ResetTimeInMenuState();
        m_LastMenuHubState = state;
    }

    public void ResetTimeInMenuState() => TimeInMenuHubSubState = 0;

    public void ResetTimeInAppState() => TimeInAppState = 0;

    public void ResetLevelTime() => TimeTillLevelStart = 0;

    /// <summary>
    /// The machines pass the state as an int. A named method, unlike a fresh lambda, can be removed
    /// again in Uninitialize.
    /// </summary>
    private void HandleApplicationStateId(int state) => HandleApplicationStateChanged((ApplicationStateId)state);

    private void HandleMenuStateId(int state) => HandleMainHubStateChanged((MenuStateId)state);
}
