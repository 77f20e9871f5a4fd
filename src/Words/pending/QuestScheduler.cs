/*
 * Accepts start-up, shut-down and clean-up calls and holds no state.
 */
namespace Words;

public sealed class QuestScheduler
{
    public void Initialize() { }
    public void UnInitialize() { }
    public void CleanAllSaveData() { }
}
