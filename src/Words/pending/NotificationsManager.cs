/*
 * Has one start-up call with an empty body.
 */
namespace Words;

public sealed class NotificationsManager
{
    public void Initialize() { }
}
