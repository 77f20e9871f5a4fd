/*
 * Continues when the player actions manager reports the chosen action; other actions leave it
 * waiting.
 */
namespace Words;

public sealed class WaitForActionCommand : ListeningCommand
{
    public EPlayerActionType Action { get; init; }

    protected override void OnEnter() =>
        Listen(App.GlobalGameplayCore.PlayerActionsManager.OnPlayerActionPerformed, action => ContinueIf(action == Action));
}
