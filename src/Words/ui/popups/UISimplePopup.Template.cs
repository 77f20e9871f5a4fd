/*
 * Builds the popup's node tree and, in the same expression, fills the label, button and animator
 * fields that the rest of the class uses, so none of them can be touched before the template has
 * run.
 */
namespace Words.UI;

public sealed partial class UISimplePopup
{
    [PanelTemplate(PanelID.SimplePopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 720).At(0, -60).With(m_Animator = Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Owl(280).Top(-268),
            m_Title = Kit.Text(size: TextSize.HEADING).Sized(660, 150).Top(44),
            m_CloseButton = Kit.CloseButton(),
            m_Description = Kit.Paragraph().Sized(780, 270).Top(200),
            Kit.Row(820, 140, spacing: 32).Bottom(64).Holding(
                m_CancelButton = Kit.Button("No", tone: Palette.Quiet, width: 384),
                m_ConfirmButton = Kit.Button("Yes", tone: Palette.Go, width: 384))));
}
