namespace Words.Gameplay;

/// <summary>
/// The root of a game scene. When it wakes it hands the scene's controller to the game instance that asked for
/// the scene.
/// </summary>
public sealed partial class GameSceneManager(WordsGameController gameController) : Component
{
    protected override void Wake()
    {
        GlobalEventsManager.OnGameSceneLoaded.Invoke(this);
        SetupQelGameController();
    }

    private void SetupQelGameController()
    {
        gameController.Node.Name = "WordsGameController";
        if (WordsApp.Instance.GameInstancesManager.ActiveGameInstance is not { IsTornDown: false, GameController: null } game)
        {
            // The match was left while its scene was still loading.
            Node.SetActive(false);
            return;
        }
        game.SetGameController(gameController);
        GlobalEventsManager.OnGameControllerCreated.Invoke(gameController);
    }
}
