/*
 * Plays the tutorial scene and deactivates itself before announcing the way back, so listeners
 * already find it inactive.
 */
namespace Words.Gameplay;

public sealed class WordsGame_Tutorial(int id) : WordsGame(id)
{
    public const string SCENE = "Game_Words_Tutorial";
    public const int SET_ID = 11;

    public override GameType GameType => GameType.Tutorial;
    public override string GameSceneName => SCENE;

    protected override void HandleBackToMenu()
    {
        Deactivate();
        base.HandleBackToMenu();
    }
}
