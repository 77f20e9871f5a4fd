/*
 * Pairs start-up and shut-down calls that create and free nothing.
 */
namespace Words;

public sealed class RenderTextureManager
{
    public void Initialize() { }
    public void UnInitialize() { }
}
