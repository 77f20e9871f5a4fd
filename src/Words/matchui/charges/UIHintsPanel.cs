/*
 * Shows an explanatory card with a close button that hides it. Template assigns that button, so it
 * must have run before FirstFrame hooks up the click.
 */
namespace Words.UI;

/// <summary>A note under the HUD's hint button that says what the button is for. Closing only hides it.</summary>
public sealed class UIHintsPanel : UIPanel
{
    private UIButton m_CloseHintPanel = null!;

    public Event OnHintPressed { get; } = new();

    public void ClosePanel() => Hide();

    protected override void FirstFrame() => this.Listen(m_CloseHintPanel.OnClick, ClosePanel);

    /// <summary>
    /// The small square turned by 45 degrees comes before the slab, which covers its lower part and
    /// leaves a tip pointing up. The slab blocks input, so taps on the card do not pass through it.
    /// </summary>
    [PanelTemplate(PanelID.HintsPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Area(1000, 280).Top(210).PopsIn().Holding(
            Kit.Well(64, 64, radius: 10).Toned(Palette.Card).Top(-26).Right(36).Rotated(45),
            Kit.Slab(1000, 280, radius: 28).Set(card => card.BlocksInput = true).Holding(
                Kit.Owl(230, "point").Left(24).Bottom(24),
                Kit.Text("hints_panel_title", TextSize.BUTTON, Palette.Gold).AlignLeft().Sized(570, 76).Left(280).Top(36),
                Kit.Paragraph("hints_panel_desc").AlignLeft().AlignTop().Sized(670, 120).Left(280).Top(128),
                m_CloseHintPanel = Kit.CloseButton())));
}
