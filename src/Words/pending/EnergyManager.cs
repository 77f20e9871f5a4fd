/*
 * Takes lifecycle, save and update calls, all with empty bodies.
 */
namespace Words;

public sealed class EnergyManager
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void SaveLocal() { }
    public void Update() { }
}
