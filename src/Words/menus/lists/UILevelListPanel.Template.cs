/*
 * Builds the layout that the level lists share, with a four-column grid in a scroll. A subclass
 * calls Build from its template, which also fills the fields that Initialize and ShowLevelButtons
 * rely on. The star total and latest-level label stay null unless asked for, so code that uses
 * them must allow for null.
 */
using XJ;

namespace Words.UI;

public abstract partial class UILevelListPanel
{
    protected Node Build(string titleKey, Func<LevelButtonBase> buttonTemplate, bool hasStars, bool hasLatestLevel)
    {
        m_ButtonTemplate = buttonTemplate;
        var grid = Kit.Grid(4, LevelButtonBase.SIZE, LevelButtonBase.SIZE, spacing: 32);
        m_ButtonsContentRoot = grid.Node;
        // The back button starts switched off but undimmed, and ShowLevelButtons switches it on.
        var panel = Kit.Panel(this).Holding(
            Kit.Sky(),
            Kit.Rays(460).Top(30),
            Kit.Picture(GameIconRegistry.Shipped.GetIcon(game), 220).Top(150).PopsIn(0.1f),
            Kit.Title(titleKey).Top(400),
            m_BackButton = Kit.BackButton().Set(back => back.Interactable = back.Face.DimsWhenOff = false),
            Kit.Scroll(Screen.WIDTH, hasLatestLevel ? 1310 : 1380, grid).Bottom().With(m_SimpleVirtualListController));
        if (hasStars)
            panel.Holding(m_LevelStars = LevelStars.Create().Top(48).Right(Kit.MARGIN));
        if (hasLatestLevel)
            panel.Holding(m_LatestLevel = Kit.Text(size: TextSize.VALUE, color: Palette.Gold).Top(508));
        return panel;
    }
}
