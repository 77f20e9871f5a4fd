/*
 * Accepts start-up and play-time reports; the minutes passed are ignored.
 */
namespace Words;

public sealed class FirebaseAnalytics
{
    public void Initialize() { }
    public void LogTimeSpentInGame() { }
    public void LogHasPlayerReturned() { }
    public void LogMinutesPlayed(double minutes) { }
}
