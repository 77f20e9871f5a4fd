/*
 * Saves calendar progress as JSON; CalendarManager derives the next day to open as DaysOpened + 1.
 */
using System.Text.Json.Serialization;
using Words;

namespace Network;

public sealed class CalendarDataDefinition : SavedRecord<CalendarDataDefinition>
{
    /// <summary>In UTC.</summary>
    [JsonPropertyName("last_opened")] public DateTime LastOpenedDate { get; set; }

    [JsonPropertyName("days_opened")] public int DaysOpened { get; set; }
}
