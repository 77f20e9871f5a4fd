namespace Words;

/// <summary>Waits for a panel, or either of two, to close; if asked, for no longer than <see cref="Seconds"/>.</summary>
public sealed class WaitForPanelClosedCommand : ListeningCommand
{
    public PanelID Panel { get; init; }
    public PanelID PanelVariant { get; init; }
    public bool PanelHasTwoVariants { get; init; }
    public bool OrWaitForSeconds { get; init; }
    public float Seconds { get; init; }

    protected override void OnEnter()
    {
        var (panel, variant) = (Panels.GetPanel(Panel), PanelHasTwoVariants ? Panels.GetPanel(PanelVariant) : null);
        Listen(panel?.OnPanelClose, _ => Continue());
        Listen(variant?.OnPanelClose, _ => Continue());
        if (OrWaitForSeconds)
            ContinueAfter(Wait.Seconds(Seconds));
        ContinueIf(panel is null && variant is null);
    }
}
