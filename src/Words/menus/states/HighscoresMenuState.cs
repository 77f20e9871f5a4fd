/*
 * Opens the highscore panel on entry and closes it on leaving.
 */
namespace Words;

public sealed class HighscoresMenuState() : BaseMenuState(MenuStateId.HighscoresMenu)
{
    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        LoadUI();
    }

    public override void OnLeaveState(int newState)
    {
        // Runs before the base call, which raises OnStateChanged, so listeners to that find the
        // panel already closed.
        Panels.ClosePanel(PanelID.HighscorePanel);
        base.OnLeaveState(newState);
    }

    protected override void LoadUI()
    {
        var panel = Panels.CreatePanel<UIHighscorePanel>(PanelID.HighscorePanel);
        // Starts on the section that the panel itself reports as current.
        panel.Initialize(panel.CurrentGamePageSection);
        panel.Show();
        Listen(panel.OnClosePressed, BackToMainMenu);
    }
}
