namespace ZQTools;

public static class CoroutineExtensions
{
    /// <summary>Stops a routine that the component started, if any, and clears the reference to it.</summary>
    public static void KillCoroutine(this Component source, ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }
}
