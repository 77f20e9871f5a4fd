/*
 * Pairs a start-up with a shut-down call, both empty.
 */
namespace Words;

public sealed class CalendarManager
{
    public void Initialize() { }
    public void Uninitialize() { }
}
