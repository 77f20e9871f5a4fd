namespace Words;

/// <summary>Closes a panel, and goes on when that reports itself closed.</summary>
public sealed class ClosePanelCommand : ListeningCommand
{
    public PanelID Panel { get; init; }

    protected override void OnEnter()
    {
        var panel = Panels.GetPanel(Panel);
        ListenOrContinue(panel?.OnPanelClose, _ => Continue());
        panel?.Close();
    }
}
