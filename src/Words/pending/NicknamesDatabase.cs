/*
 * Offers start-up and shut-down calls; no names are held here.
 */
namespace Words;

public sealed class NicknamesDatabase
{
    public void Initialize() { }
    public void UnInitialize() { }
}
