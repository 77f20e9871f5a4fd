/*
 * Offers a start-up and a shut-down call, neither with effect.
 */
namespace Words;

public sealed class GameActionsManager
{
    public void Initialize() { }
    public void UnInitialize() { }
}
