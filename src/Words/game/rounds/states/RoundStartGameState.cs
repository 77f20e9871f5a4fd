/*
 * Opens the way on as soon as it is entered, so the next update moves to the state whose id
 * follows in GameStateId.
 */
namespace Words.Gameplay;

public sealed class RoundStartGameState() : BaseGameState(GameStateId.RoundStart)
{
    private bool m_CanTransitionToNextState;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        SpawnCurrentLevel();
    }

    public void SpawnCurrentLevel() => m_CanTransitionToNextState = true;

    public override bool CanTransitionToNextState() => m_CanTransitionToNextState;
}
