/*
 * Has one start-up call, which opens and changes nothing.
 */
namespace Words;

public sealed class NetworkManager
{
    public void Initialize() { }
}
