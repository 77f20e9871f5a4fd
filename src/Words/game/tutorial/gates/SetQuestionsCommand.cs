namespace Words;

/// <summary>
/// Waits for the active game to get its controller, and fixes that match's questions:
/// those of the remote configuration, or else <see cref="QuestionsIDS"/>.
/// </summary>
public sealed class SetQuestionsCommand : ListeningCommand
{
    public int[] QuestionsIDS { get; init; } = [];

    protected override void OnEnter() =>
        Listen(App.GameInstancesManager.ActiveGameInstance?.OnGameControllerAssigned, HandleGameController);

    private void HandleGameController(GameController controller)
    {
        if (controller is not WordsGameController words)
            return;
        words.QuestionsManager.SetCustomQuestions(words, FtuxQuestionSet.FromRemoteConfig()?.QuestionIds ?? QuestionsIDS);
        Continue();
    }
}
