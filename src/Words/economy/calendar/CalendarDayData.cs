namespace Words;

/// <summary>One day as the calendar shows it. Every day but the current one is locked, the opened ones too.</summary>
public sealed class CalendarDayData
{
    /// <summary>From 1.</summary>
    public int Day { get; init; }

    public bool Locked { get; init; }
    public bool Opened { get; set; }
    public bool CurrentDay { get; init; }
    public bool IsSpecial { get; init; }
}
