/*
 * Can be started and stopped, with no effect from either.
 */
namespace Words;

public sealed class CountriesIdentifier
{
    public void Initialize() { }
    public void UnInitialize() { }
}
