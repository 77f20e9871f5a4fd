/*
 * Lays out the hub's back button and its two tabs, and fills the fields that the other half of the
 * class binds and switches.
 */
namespace Words.UI;

public sealed partial class UIShopHubPanel
{
    [PanelTemplate(PanelID.UIShopHubPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Sky(),
        m_ExitButton = Kit.BackButton(),
        Kit.Well(860, 124).Top(Kit.MARGIN).Right(Kit.MARGIN).Holding(
            m_GoldButton = Tab("GoldTab", "coin", "currency_coins", out m_GoldSectionUnderline).Left(),
            m_KnightButton = Tab("AvatarTab", "shield", "shop_avatar_tab", out m_AvatarSectionUnderline).Right()));

    /// <summary>
    /// Two tabs of 430 fill the 860 of the well. The underline is handed out separately so that
    /// ShowTab can switch it without touching the button.
    /// </summary>
    private static UIButton Tab(string name, string icon, string key, out Box underline) => Kit.Bare(name, 430, 124,
        Kit.Row(390, 90, spacing: 16).At(0, 6).Holding(Kit.Icon(icon, 64), Kit.Text(key, TextSize.VALUE).Hugging()),
        underline = Kit.Pill(280, 10, Palette.Gold).Bottom(6).PopsIn());
}
