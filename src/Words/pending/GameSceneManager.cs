/*
 * Declares a memberless type that other code can hold or pass.
 */
namespace Words;

public sealed class GameSceneManager
{
}
