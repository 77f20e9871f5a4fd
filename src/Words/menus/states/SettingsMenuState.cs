namespace Words;

/// <summary>The settings as a menu of their own. The hub opens them from <see cref="MainMenuState"/> instead.</summary>
public sealed class SettingsMenuState() : BaseMenuState(MenuStateId.SettingsMenu)
{
    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        LoadUI();
    }

    public override void OnLeaveState(int newState)
    {
        base.OnLeaveState(newState);
        Panels.GetPanel(PanelID.Settings)?.Close();
    }

    protected override void LoadUI()
    {
        var panel = Panels.CreatePanel<UISettingsPanel>(PanelID.Settings);
        panel.Show();
        Listen(panel.OnClosePressed, BackToMainMenu);
    }
}
