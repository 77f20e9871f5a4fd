/*
 * Force-unlocks each listed player action, undoing what LockActionCommand does to it; an empty
 * list unlocks nothing.
 */
namespace Words;

public sealed class UnLockActionCommand : InstantCommand
{
    public List<EPlayerActionType> Actions { get; init; } = [];

    protected override void Act() => Actions.ForEach(WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.ForceSetActionUnLock);
}
