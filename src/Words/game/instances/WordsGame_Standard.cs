/*
 * Plays in the standard words scene and keeps WordsGame's default game type.
 */
namespace Words.Gameplay;

public sealed class WordsGame_Standard(int id) : WordsGame(id)
{
    public const string SCENE = "Game_Words_Standard";

    public override string GameSceneName => SCENE;
}
