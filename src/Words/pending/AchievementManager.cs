/*
 * Accepts start-up, shut-down and save calls; their bodies are empty.
 */
namespace Words;

public sealed class AchievementManager
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void SaveLocal() { }
}
