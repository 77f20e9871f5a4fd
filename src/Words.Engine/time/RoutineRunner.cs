/*
 * Runs a routine's first step at once in Start, then steps the due ones whenever Resume is called
 * for either phase of a frame.
 */
namespace Words.Engine;

/// <summary>Resumes a host's routines in the order they were started.</summary>
internal sealed class RoutineRunner(Host host)
{
    private readonly List<Routine> m_Routines = [];

    public void Start(Routine routine)
    {
        m_Routines.Add(routine);
        Advance(routine, endOfFrame: null);
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in m_Routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume(bool endOfFrame)
    {
        // The count is taken first, so routines started during this pass, which have already made
        // their first step, are left for a later one.
        for (int i = 0, count = m_Routines.Count; i < count; i++)
            Advance(m_Routines[i], endOfFrame);
        m_Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance(Routine routine, bool? endOfFrame)
    {
        try
        {
            // A null phase marks the first step, which skips the due check.
            if (endOfFrame is not { } phase || routine.IsDue(host.Time, phase))
                routine.Step(host.Time);
        }
        catch (Exception fault) when (host.Survives(fault))
        {
            routine.Stop();
        }
    }
}
