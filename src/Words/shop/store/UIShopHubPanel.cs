/*
 * Switches between the shop panel and the avatar editor, which are opened through UIManager rather
 * than held as children. Whoever opens the hub calls Initialize, which binds the buttons and
 * enters one section. Each section handler marks its tab, closes the other panel and creates its
 * own, so the handlers keep at most one section open.
 */
namespace Words.UI;

/// <summary>A shell with two tabs, the gold shop and the avatar editor. Each is a panel of its own, layered above this one.</summary>
public sealed partial class UIShopHubPanel : UIPanel
{
    private UIButton m_ExitButton = null!;
    private UIButton m_GoldButton = null!;
    private UIButton m_KnightButton = null!;
    private Box m_GoldSectionUnderline = null!;
    private Box m_AvatarSectionUnderline = null!;

    private static UIManager Panels => UIManager.Instance;

    public void Initialize(bool goldSection)
    {
        // Unbinding first lets Initialize run again on the same panel without doubling the
        // handlers.
        UnInitialize();
        m_ExitButton.OnClick.AddListener(HandleClosePressed);
        m_GoldButton.OnClick.AddListener(HandleGoldSection);
        m_KnightButton.OnClick.AddListener(HandleKnightSection);
        if (goldSection)
            HandleGoldSection();
        else
            HandleKnightSection();
    }

    public void UnInitialize()
    {
        m_ExitButton.OnClick.RemoveListener(HandleClosePressed);
        m_GoldButton.OnClick.RemoveListener(HandleGoldSection);
        m_KnightButton.OnClick.RemoveListener(HandleKnightSection);
    }

    public void CloseShopHubPanel()
    {
        // The sections are panels of their own and would stay open if only the hub closed. Either
        // may be absent, hence the null checks.
        Panels.GetPanel(PanelID.Shop)?.Close();
        Panels.GetPanel(PanelID.UIAvatarEditorPanel)?.Close();
        Close();
    }

    private static void ShowTab(UIButton button, Box underline, bool active)
    {
        button.Label.Color = active ? Palette.Text : Palette.Muted;
        underline.Node.SetActive(active);
    }

    private void ShowTabs(bool goldSection)
    {
        ShowTab(m_GoldButton, m_GoldSectionUnderline, goldSection);
        ShowTab(m_KnightButton, m_AvatarSectionUnderline, !goldSection);
    }

    private void HandleGoldSection()
    {
        ShowTabs(goldSection: true);
        Panels.GetPanel(PanelID.UIAvatarEditorPanel)?.Close();
        var shop = Panels.CreatePanel<UIShopPanel>(PanelID.Shop);
        // The hub's tabs and back button lie outside the shop's frame, and the scrim would keep
        // clicks from them.
        shop.HideScrim();
        // Removing Close first keeps it from being registered twice if CreatePanel hands back a
        // shop that was bound before. Through it, the shop's own close button takes the hub along.
        shop.OnClosePressed.RemoveListener(Close);
        this.Listen(shop.OnClosePressed, Close);
        WordsApp.Instance.Analytics.LogShopEntered();
    }

    private void HandleKnightSection()
    {
        ShowTabs(goldSection: false);
        Panels.GetPanel(PanelID.Shop)?.Close();
        Panels.CreatePanel(PanelID.UIAvatarEditorPanel);
        WordsApp.Instance.Analytics.LogAvatarSectionEntered();
    }

    private void HandleClosePressed()
    {
        // Back from the avatar editor leads to the gold shop, and only back from there closes the
        // hub, so leaving the editor this way takes two presses.
        if (Panels.IsPanelVisible(PanelID.UIAvatarEditorPanel))
            HandleGoldSection();
        else
            CloseShopHubPanel();
    }
}
