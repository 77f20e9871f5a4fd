/*
 * Marks the configured achievement as complete through the app's achievement manager when the
 * flowchart reaches it.
 */
namespace Words;

public sealed class MarkAccomplishment : InstantCommand
{
    public EAchivement Achievement { get; init; }

    protected override void Act() => WordsApp.Instance.AchievementManager.SetAchievementComplete(Achievement, 0);
}
