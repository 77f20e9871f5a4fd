/*
 * Holds no state, so starting, stopping and clearing have no effect.
 */
namespace Words;

public sealed class ChargeSystem
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void ClearAllSavedData() { }
}
