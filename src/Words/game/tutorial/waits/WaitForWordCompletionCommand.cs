/*
 * Waits for the active match to report correct words, and continues at once outside a match.
 */
namespace Words;

public sealed class WaitForWordCompletionCommand : ListeningCommand
{
    protected override void OnEnter() => ListenOrContinue(GameInstancesManager.ActiveController?.OnCorrectWordsSelected, _ => Continue());
}
