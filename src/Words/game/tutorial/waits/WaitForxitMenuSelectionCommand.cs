namespace Words;

/// <summary>Waits for the hub's bar to switch to any section but this one.</summary>
public sealed class WaitForxitMenuSelectionCommand : ListeningCommand
{
    public EMainHubSelection Selection { get; init; }

    protected override void OnEnter() =>
        ListenOrContinue(Panels.GetPanel<UIMainHubPanel>(PanelID.MainHub)?.OnSelectionChanged, section => ContinueIf(section != Selection));
}
