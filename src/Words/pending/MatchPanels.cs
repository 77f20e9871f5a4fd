/*
 * Declares the match panels and the widgets they expose, with events to listen to and methods that
 * have empty bodies. Nothing here raises an event, so callers can attach listeners and make calls
 * without a reaction. The selected-items pool and the timed event are created once with their
 * panel, so listeners on the timed event stay on the same object.
 */
namespace Words.UI;

public class UIWordsGamePanel : UIPanel
{
    public Event OnBackToMenu { get; } = new();
    public Event OnBackAnimationStart { get; } = new();
    public UISelectedItemsPool SelectedItems { get; } = new();
    /// <summary>
    /// Creates a new stopwatch for each call, so a listener belongs only to the object that this
    /// call returned.
    /// </summary>
    public UIStopwatch GetStopwatch() => new();
    public void UpdateTheme() { }
    public void EnableStopWatch() { }
    public void StopStopwatch() { }
    public void DisableStopWatchView() { }
    public void SetBackArrowEnabled(bool enabled) { }
}

public sealed class UIWordsGameTimeChallengePanel : UIWordsGamePanel
{
    public UITimedEvent TimedEvent { get; } = new();
}

public sealed class UISelectedItemsPool
{
    public string CurrentlyFirstSelectedWord => "";
}

public sealed class UIStopwatch
{
    public Event OnTimerCompleted { get; } = new();
    /// <summary>
    /// Constant at 0, whatever time has been added.
    /// </summary>
    public float GetCurrentTimeInSeconds() => 0;
    public void IncreaseStopwatchTime(float seconds) { }
}

public sealed class UITimedEvent
{
    public Event OnSuccess { get; } = new();
    public Event OnTimeOut { get; } = new();
    public Event OnEventEnded { get; } = new();
    public void SetEventPanelShown(bool shouldShow, Action? onDone) { }
    public void SetUp(EShapeType shape, string syllab) { }
    public void StartCountdown() { }
    public void StopCountdown() { }
    public void CheckCompleted(string completedWord) { }
}

public class UIGameOverPanel : UIPanel
{
    public Event OnNextLevelPressed { get; } = new();
    public Event<EGameOverChoice> OnGameOverChoice { get; } = new();
    public void SetUpGameTheme(ThemeDefinition? theme) { }
    public void SetGameWon(int result) { }
    public void SetGameLost(int result) { }
}
