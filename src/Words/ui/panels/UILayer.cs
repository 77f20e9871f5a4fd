namespace Words.UI;

/// <summary>An order of panels, bottom first.</summary>
public class UILayer
{
    public virtual IReadOnlyList<PanelID> OrdersPanel => [];
}
