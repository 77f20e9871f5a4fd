/*
 * Turns taps on the pause menu's two buttons into OnResumeGame and OnBackToMenu. The template
 * creates the buttons, and FirstFrame connects them to the events.
 */
namespace Words.UI;

/// <summary>Reports the player's choice. Pausing, leaving and closing are up to whoever opened it.</summary>
public sealed class UIPauseGamePanel : UIPanel
{
    private UIButton m_BackToMenuButton = null!;
    private UIButton m_ResumeGameButton = null!;

    /// <summary>
    /// Nothing here closes the panel or disables a button after a tap, so a listener may be called
    /// more than once.
    /// </summary>
    public Event OnBackToMenu { get; } = new();
    public Event OnResumeGame { get; } = new();

    protected override void FirstFrame()
    {
        this.Listen(m_BackToMenuButton.OnClick, OnBackToMenu.Invoke);
        this.Listen(m_ResumeGameButton.OnClick, OnResumeGame.Invoke);
    }

    [PanelTemplate(PanelID.PauseGame)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 740).At(0, -100).PopsIn().Holding(
            Kit.Owl(380, "sleep").Top(-364),
            Kit.Title("pause_title").Sized(780, 110).Top(56),
            Kit.Paragraph("pause_desc").Sized(780, 110).Top(164),
            m_ResumeGameButton = Kit.Button("Resume", "pause_resume", Palette.Go, height: 160, glyph: "play").Bottom(256),
            m_BackToMenuButton = Kit.Button("Home", InterfaceLocalizationKeys.HOME_TITLE, Palette.Quiet, glyph: "home").Bottom(72)));
}
