/*
 * Drives the pause-aware update once per frame through the shared TimeManagement.
 */
namespace Words;

public sealed class TimeManagement_Updater : Component
{
    protected override void EachFrame() => TimeManagement.Get().CustomUpdate();
}
