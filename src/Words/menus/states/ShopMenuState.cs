namespace Words;

public sealed class ShopMenuState() : BaseMenuState(MenuStateId.ShopMenu)
{
    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        LoadUI();
    }

    public override void OnLeaveState(int newState)
    {
        Panels.GetPanel(PanelID.Shop)?.Close();
        base.OnLeaveState(newState);
    }

    protected override void LoadUI() => Panels.CreatePanel(PanelID.Shop);
}
