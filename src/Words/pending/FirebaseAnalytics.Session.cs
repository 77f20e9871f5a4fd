/*
 * Accepts two session reports and records nothing for either.
 */
namespace Words;

public sealed partial class FirebaseAnalytics
{
    public void LogTimeSpentInGame() { }
    public void LogHasPlayerReturned() { }
}
