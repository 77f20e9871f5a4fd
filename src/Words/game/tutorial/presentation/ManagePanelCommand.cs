namespace Words;

/// <summary>Shows, hides or closes any panel, creating it first if need be. With no action chosen it closes it.</summary>
public sealed class ManagePanelCommand : InstantCommand
{
    public enum EPanelAction { NONE = -1, SHOW, HIDE, CLOSE }

    public PanelID PanelToManage { get; init; }
    public EPanelAction PanelAction { get; init; } = EPanelAction.NONE;

    protected override void Act()
    {
        var panel = UIManager.Instance.CreatePanel(PanelToManage);
        switch (PanelAction)
        {
            case EPanelAction.SHOW: panel?.Show(); break;
            case EPanelAction.HIDE: panel?.Hide(); break;
            default: panel?.Close(); break;
        }
    }
}
