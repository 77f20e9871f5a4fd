/*
 * Wraps an iterator whose yielded waits decide when it is stepped again. The runner asks IsDue and
 * then calls Step, which runs the iterator to its next yield and records when that wait ends.
 * Stopping only clears a flag; the runner drops the routine later.
 */
namespace Words.Engine;

/// <summary>A method that runs over several frames on behalf of a component. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private const double TOLERANCE = 1e-5;

    private readonly IEnumerator<Wait> m_Steps;
    private Wait m_Wait;
    private double m_DueAt;
    private int m_SuspendedInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        m_Steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(FrameTime time, bool endOfFrame)
    {
        if (!IsRunning || m_Wait.AtEndOfFrame != endOfFrame)
            return false;
        // The frame check makes even a zero wait last until a later frame. The condition is called
        // last, only once the time is due.
        return endOfFrame
            || (time.FrameCount > m_SuspendedInFrame && Now(time) >= m_DueAt - TOLERANCE && m_Wait.Condition?.Invoke() != false);
    }

    internal void Step(FrameTime time)
    {
        if (!m_Steps.MoveNext())
        {
            Stop();
            return;
        }
        m_Wait = m_Steps.Current;
        m_DueAt = Now(time) + m_Wait.Duration;
        m_SuspendedInFrame = time.FrameCount;
    }

    /// <summary>
    /// Reads the current wait, so Step must store the new wait before it works out the due time.
    /// </summary>
    private double Now(FrameTime time) => m_Wait.Unscaled ? time.UnscaledElapsed : time.Elapsed;
}
