/*
 * Answers with the machine's own UTC time and local time zone.
 */
namespace Words.Engine;

public sealed class SystemClock : IWallClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
