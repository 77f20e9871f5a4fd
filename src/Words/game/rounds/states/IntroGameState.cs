/*
 * Passes straight on to the round at its first update, waiting for nothing.
 */
namespace Words.Gameplay;

public sealed class IntroGameState() : BaseGameState(GameStateId.Intro)
{
    public override bool CanTransitionToNextState() => true;

    public override GameStateId GetNextState() => GameStateId.Round;
}
