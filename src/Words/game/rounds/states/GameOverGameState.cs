/*
 * Inherits the refusal to move on, so updates never leave this state.
 */
namespace Words.Gameplay;

public sealed class GameOverGameState() : BaseGameState(GameStateId.GameOver);
