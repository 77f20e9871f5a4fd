namespace Words;

/// <summary>Waits for the hub's bar to switch to a section.</summary>
public sealed class WaitForMenuSelectionCommand : ListeningCommand
{
    public EMainHubSelection Selection { get; init; }

    protected override void OnEnter() =>
        ListenOrContinue(Panels.GetPanel<UIMainHubPanel>(PanelID.MainHub)?.OnSelectionChanged, section => ContinueIf(section == Selection));
}
