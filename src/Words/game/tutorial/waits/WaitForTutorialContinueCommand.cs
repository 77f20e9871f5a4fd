namespace Words;

/// <summary>Shows the open dialog's continue button and waits for it.</summary>
public sealed class WaitForTutorialContinueCommand : ListeningCommand
{
    protected override void OnEnter()
    {
        UITutorialDialog.Live?.ShowContinueButton(true);
        ListenOrContinue(UITutorialDialog.Live?.OnContinuePressed, Continue);
    }
}
