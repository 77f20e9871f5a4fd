/*
 * Force-locks each listed player action in the shared actions manager; an empty list locks
 * nothing.
 */
namespace Words;

public sealed class LockActionCommand : InstantCommand
{
    public List<EPlayerActionType> Actions { get; init; } = [];

    protected override void Act() => Actions.ForEach(WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager.ForceSetActionLock);
}
