/*
 * Builds one layout for two panel ids, EnergyInfo and LowEnergyPanel, and stores the parts that
 * the rest of the class animates and fills. It has to run before Wake, which uses those fields.
 * The scrim stays outside the content root, so it can fade in place while the card flies.
 */
namespace Words.UI;

public sealed partial class UIEnergyInfoPanel
{
    [PanelTemplate(PanelID.EnergyInfo)]
    private Node InfoTemplate() => Template();

    [PanelTemplate(PanelID.LowEnergyPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        m_Scrim = Kit.Scrim(),
        m_ContentRoot = Kit.Popup(920, 900).At(0, -110).Holding(
            Kit.Owl(340, "sleep").Top(-326),
            m_TitleText = Kit.Title().Sized(660, 130).Top(50),
            m_CloseButton = Kit.CloseButton(),
            m_NoEnergyText = Kit.Paragraph().Sized(780, 120).Top(184),
            Kit.Well(780, 300).Top(336).Holding(
                m_WaitText = Kit.Paragraph(color: Palette.Muted).Sized(720, 70).Top(32),
                Kit.Row(700, 150, spacing: 20).Bottom(36).Holding(
                    Kit.Glyph("bolt", 120, Palette.Cyan),
                    m_Timer = Kit.Text(size: TextSize.HERO).Sized(400, 140).Hugging())),
            m_AcceptButton = Kit.Button("Ok", "simple_accept", Palette.Go, width: 520).Bottom(68)));
}
