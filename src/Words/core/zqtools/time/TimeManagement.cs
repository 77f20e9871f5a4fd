namespace Words;

/// <summary>Game time: how long this run has lasted, whether it is paused, and the listeners that run only while it is not.</summary>
public sealed class TimeManagement
{
    private readonly DateTime m_GameStartTime = Clock.UtcNow;
    private bool m_GamePaused;

    /// <summary>Raised every frame while the game is not paused.</summary>
    public Event TimeDependantUpdate { get; } = new();

    public Event<bool> PauseListeners { get; } = new();

    public double InGameMinutes => (Clock.UtcNow - m_GameStartTime).TotalMinutes;

    public static TimeManagement Get() => PerHost.Get<TimeManagement>();

    public bool IsPaused() => m_GamePaused;

    public void SetPauseState(bool newIsPaused)
    {
        m_GamePaused = newIsPaused;
        Log.Warning("PauseState: " + newIsPaused);
        PauseListeners.Invoke(newIsPaused);
    }

    public void SwitchPauseState() => SetPauseState(!m_GamePaused);

    /// <summary>Lifts the pause without telling anyone.</summary>
    public void Reset() => m_GamePaused = false;

    public void CustomUpdate()
    {
        if (!m_GamePaused)
            TimeDependantUpdate.Invoke();
    }
}
