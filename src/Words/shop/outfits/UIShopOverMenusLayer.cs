namespace Words.UI;

/// <summary>The global order, but with the menus that return after a match beneath the shop instead of on top of it.</summary>
public sealed class UIShopOverMenusLayer : UILayer
{
    private static readonly PanelID[] s_Menus =
        [PanelID.MainHub, PanelID.ModeSelection, PanelID.LevelSelection, PanelID.StarCounterPanel, PanelID.EnergyDisplayerPanel];

    public UIShopOverMenusLayer()
    {
        List<PanelID> order = [.. new UIGlobalLayer().OrdersPanel.Where(id => !s_Menus.Contains(id))];
        order.InsertRange(order.IndexOf(PanelID.UIShopHubPanel), s_Menus);
        OrdersPanel = order;
    }

    public override IReadOnlyList<PanelID> OrdersPanel { get; }

    /// <summary>Holds until the shop is closed.</summary>
    public static void ApplyTo(UIPanel shop)
    {
        Apply(new UIShopOverMenusLayer());
        shop.OnPanelClose.AddListener(static _ => Apply(new UIGlobalLayer()));
    }

    private static void Apply(UILayer layer)
    {
        UIManager.Instance.SetLayer(layer);
        UIManager.Instance.ReLayerPanels();
    }
}
