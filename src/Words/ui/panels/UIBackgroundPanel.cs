/*
 * Registers a panel holding only a sky as the BackgroundPanel template.
 */
namespace Words.UI;

public sealed class UIBackgroundPanel : UIPanel
{
    [PanelTemplate(PanelID.BackgroundPanel)]
    private Node Template() => Kit.Panel(this).Holding(Kit.Sky());
}
