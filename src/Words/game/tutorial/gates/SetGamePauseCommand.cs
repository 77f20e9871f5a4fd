/*
 * Serves for both pausing and resuming: PauseGame is passed on, and is false unless set.
 */
namespace Words;

public sealed class SetGamePauseCommand : InstantCommand
{
    public bool PauseGame { get; init; }

    protected override void Act() => WordsApp.Instance.GlobalGameplayCore.SetPauseGameState(PauseGame);
}
