/*
 * Declares an empty type that holds no state of a game.
 */
namespace Words;

public sealed class WordsGameController
{
}
