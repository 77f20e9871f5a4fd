namespace Words;

/// <summary>Waits for the match's next question; outside a match, for ever.</summary>
public sealed class WaitForLevelQuestionChanged : ListeningCommand
{
    protected override void OnEnter() => Listen(GameInstancesManager.ActiveController?.QuestionsManager.OnQuestionChanged, _ => Continue());
}
