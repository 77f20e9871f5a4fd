namespace Words.Engine;

public interface IWallClock
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }
}

/// <summary>The date and time of the current host.</summary>
public static class Clock
{
    public static DateTime UtcNow => Host.Current.Clock.UtcNow;

    /// <summary>The time in the host's zone, with an unspecified kind.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime ToLocal(DateTime utc) => DateTime.SpecifyKind(
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Host.Current.Clock.Zone), DateTimeKind.Unspecified);
}
