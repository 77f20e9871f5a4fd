/*
 * Forwards to whichever host is current at the moment of the call and stores nothing itself.
 */
namespace Words.Engine;

/// <summary>The frame time of the current host, in seconds.</summary>
public static class Time
{
    public static float Delta => Host.Current.Time.Delta;
    public static float UnscaledDelta => Host.Current.Time.UnscaledDelta;
    /// <summary>
    /// Narrowed from double, so its steps grow coarser as the total climbs.
    /// </summary>
    public static float Elapsed => (float)Host.Current.Time.Elapsed;
    public static float UnscaledElapsed => (float)Host.Current.Time.UnscaledElapsed;
    public static int FrameCount => Host.Current.Time.FrameCount;

    public static float Scale
    {
        get => Host.Current.Time.Scale;
        set => Host.Current.Time.Scale = value;
    }
}
