namespace Words;

/// <summary>The shop of the top country tier. Leaving lets go of the panel; the panel closes itself.</summary>
public sealed class ShopMenuState() : BaseMenuState(MenuStateId.ShopMenu)
{
    private UIShopPanel? m_ShopPanel;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        LoadUI();
    }

    public override void OnLeaveState(int newState)
    {
        m_ShopPanel?.UnInitialize();
        m_ShopPanel = null;
        base.OnLeaveState(newState);
    }

    protected override void LoadUI() => m_ShopPanel = Panels.CreatePanel<UIShopPanel>(PanelID.Shop);
}
