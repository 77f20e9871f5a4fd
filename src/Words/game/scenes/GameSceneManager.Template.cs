/*
 * Builds the scene of each game mode. The Scene attribute ties a scene name to a factory, and the
 * factories differ only in the controller they create. Build puts the same tree round any of them.
 */
namespace Words.Gameplay;

public sealed partial class GameSceneManager
{
    /// <summary>Beneath every panel.</summary>
    private const int SORTING_ORDER = -100;

    [Scene(WordsGame_Standard.SCENE)]
    private static GameSceneManager Standard() => Build(new WordsGameController_Standard());

    [Scene(WordsGame_Random.SCENE)]
    private static GameSceneManager Random() => Build(new WordsGameController_Random());

    [Scene(WordsGame_TimeChallenge.SCENE)]
    private static GameSceneManager TimeChallenge() => Build(new WordsGameController_TimeChallenge());

    [Scene(WordsGame_Tutorial.SCENE)]
    private static GameSceneManager Tutorial() => Build(new WordsGameController_Tutorial());

    /// <summary>
    /// The level pool, effects, camera and animation flow come from the one controller that is also
    /// passed to the manager and the post effects, so all parts of a scene work on the same match.
    /// </summary>
    private static GameSceneManager Build(WordsGameController controller) =>
        new GameSceneManager(controller).With(new Canvas(SORTING_ORDER)).Holding(
            Kit.Sky(blocksInput: false),
            controller.LevelPool.Build(),
            controller.VFXController.Build(),
            controller.RenderCamera,
            controller.LevelAnimationFlowController,
            controller,
            new GamePostEffectsController(controller));
}
