/*
 * Plays in the random words scene under the Random game type, with WordsGame's behaviour
 * unchanged.
 */
namespace Words.Gameplay;

public sealed class WordsGame_Random(int id) : WordsGame(id)
{
    public const string SCENE = "Game_Words_Random";

    public override GameType GameType => GameType.Random;
    public override string GameSceneName => SCENE;
}
