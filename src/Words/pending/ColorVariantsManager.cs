/*
 * Offers start-up and shut-down calls that leave everything as it is.
 */
namespace Words;

public sealed class ColorVariantsManager
{
    public void Initialize() { }
    public void UnInitialize() { }
}
