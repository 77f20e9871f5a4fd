namespace Words.Engine;

/// <summary>
/// What a routine yields to say when it goes on. It may be shared. All but <see cref="EndOfFrame"/> last at least a frame.
/// </summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new() { AtEndOfFrame = true };

    internal float Duration { get; private init; }
    internal bool Unscaled { get; private init; }
    internal bool AtEndOfFrame { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, Unscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
