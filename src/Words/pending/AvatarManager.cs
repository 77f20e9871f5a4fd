/*
 * Accepts start-up, shut-down and save calls without keeping any state.
 */
namespace Words;

public sealed class AvatarManager
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void SaveLocal() { }
}
