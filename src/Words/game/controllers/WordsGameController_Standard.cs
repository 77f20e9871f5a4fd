/*
 * Plays the base rules unchanged: an emptied board wins, and speed gives stars.
 */
namespace Words.Gameplay;

public sealed class WordsGameController_Standard : WordsGameController;
