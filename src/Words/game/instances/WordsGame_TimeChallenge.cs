/*
 * Plays in the time challenge scene and swaps the HUD panel that WordsGame opens and closes for
 * its own.
 */
namespace Words.Gameplay;

public sealed class WordsGame_TimeChallenge(int id) : WordsGame(id)
{
    public const string SCENE = "Game_Words_TimeChallenge";

    public override GameType GameType => GameType.TimeChallenge;
    public override string GameSceneName => SCENE;

    protected override PanelID HudPanel => PanelID.WordsGameTimeChallengePanel;
}
