namespace Words.Engine;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock(DateTime utcNow) : IWallClock
{
    public DateTime UtcNow { get; set; } = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public void Advance(TimeSpan span) => UtcNow += span;
}
