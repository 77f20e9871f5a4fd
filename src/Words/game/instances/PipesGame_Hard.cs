/*
 * Plays in the hard pipe puzzle scene, with all behaviour inherited from WordsGame.
 */
namespace Words.Gameplay;

public sealed class PipesGame_Hard(int id) : WordsGame(id)
{
    public override GameType GameType => GameType.Hard;
    public override string GameSceneName => "Game_PipePuzzle_Hard";
}
