/*
 * Tests that repeating a lock or an unlock is silent, as is unlocking an action that was never
 * locked.
 */
namespace Words.Tests;

public sealed class PlayerActionsTests
{
    [Fact]
    public void OnlyARealChangeOfALockIsAnnounced()
    {
        var gate = new PlayerActionsManager();
        List<bool> allowed = [];
        // The gate is asked during the announcement, so the recorded values show that its state
        // has changed by then.
        gate.OnPlayerActionLockStateChanged.AddListener(action => allowed.Add(gate.CanPerformAction(action)));

        gate.ForceSetActionUnLock(EPlayerActionType.Shop);
        gate.ForceSetActionLock(EPlayerActionType.Shop);
        gate.ForceSetActionLock(EPlayerActionType.Shop);
        gate.ForceSetActionUnLock(EPlayerActionType.Shop);

        Assert.Equal([false, true], allowed);
    }
}
