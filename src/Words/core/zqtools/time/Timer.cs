namespace ZQTools;

/// <summary>A countdown that its owner ticks. It completes once it is strictly past its duration.</summary>
public sealed class Timer(float time)
{
    private bool m_Completed;

    /// <summary>Raised once until the next <see cref="Reset"/>.</summary>
    public Event OnComplete { get; } = new();

    public float TotalTime { get; set; } = time;
    public float CurrentTime { get; set; }
    public bool IsStarted { get; set; }

    public void Start() => IsStarted = true;

    public void Stop() => IsStarted = false;

    public void Reset() => (CurrentTime, IsStarted, m_Completed) = (0, false, false);

    public void SetDuration(float time) => TotalTime = time;

    public void Clear() => OnComplete.RemoveAllListeners();

    public void Tick(float deltTime)
    {
        if (!IsStarted)
            return;
        CurrentTime += deltTime;
        if (CurrentTime <= TotalTime)
            return;
        IsStarted = false;
        if (m_Completed)
            return;
        m_Completed = true;
        OnComplete.Invoke();
    }
}
