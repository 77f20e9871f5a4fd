/*
 * Numbers the match states from MatchMaking at 0 to GameOver at 5; WordsGame casts them to int for
 * its state machine.
 */
namespace Words.Gameplay;

public enum GameStateId { Invalid = -1, MatchMaking, Intro, RoundStart, Round, RoundEnd, GameOver, Max }
