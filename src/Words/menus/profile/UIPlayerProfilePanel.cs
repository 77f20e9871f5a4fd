/*
 * Switches a popup between two contents by means of tab buttons. A press reaches
 * HandleTabSelected, which marks the tab and gives its localization key to SetupTab, and that
 * shows the matching content. The key is thus both the tab's text and its identity.
 */
namespace Words.UI;

/// <summary>The profile popup, with a tab for the achievements and one for the statistics.</summary>
public sealed class UIPlayerProfilePanel : UIBasePopup
{
    private const string PROFILE_TAB = "player_profile_profile_tab";
    private const string ACHIEVEMENTS_TAB = "player_profile_achievements_tab";
    private const string STATISTICS_TAB = "player_profile_statistics_tab";
    private const float TAB_HEIGHT = 1090;

    private readonly UITab[] m_Tabs = [UITab.Create("AchievementsTab", 417), UITab.Create("StatisticsTab", 417)];
    /// <summary>
    /// Paired with m_Tabs by position. Zip stops at the shorter list, so a tab without a key here
    /// would get neither text nor listener.
    /// </summary>
    private readonly string[] m_TabKeys = [ACHIEVEMENTS_TAB, STATISTICS_TAB];
    private UIButton m_CloseButton = null!;
    private UIAchievementsTab m_AchiementsTab = null!;
    private UIStatisticsTab m_StatisticsTab = null!;

    public void Initialize()
    {
        // Clears earlier listeners first, so that a second call, such as the one from FirstFrame,
        // does not make a press count twice.
        UnInitialize();
        foreach (var (tab, key) in m_Tabs.Zip(m_TabKeys))
        {
            tab.OnTabSelected.AddListener(HandleTabSelected);
            tab.Initialize(key);
        }
        m_CloseButton.OnClick.AddListener(Dismiss);
        HandleTabSelected(m_Tabs[0]);
    }

    public void UnInitialize()
    {
        foreach (var tab in m_Tabs)
            tab.OnTabSelected.RemoveListener(HandleTabSelected);
        m_CloseButton.OnClick.RemoveListener(Dismiss);
    }

    /// <summary>
    /// Changes the content only, while the marking of the tabs is left to HandleTabSelected. An
    /// unknown key changes nothing.
    /// </summary>
    public void SetupTab(string tabKey)
    {
        switch (tabKey)
        {
            case PROFILE_TAB: ShowProfileTab(); break;
            case ACHIEVEMENTS_TAB: ShowAchievementsTab(); break;
            case STATISTICS_TAB: ShowStatisticsTab(); break;
        }
    }

    /// <summary>
    /// Neither tab button carries the profile's key, and this leaves both contents hidden.
    /// </summary>
    public void ShowProfileTab()
    {
        m_StatisticsTab.Hide();
        m_AchiementsTab.Hide();
    }

    public void ShowAchievementsTab()
    {
        m_StatisticsTab.Hide();
        m_AchiementsTab.Show();
    }

    public void ShowStatisticsTab()
    {
        m_AchiementsTab.Hide();
        m_StatisticsTab.Show();
    }

    protected override void FirstFrame() => Initialize();

    private void HandleTabSelected(UITab selected)
    {
        foreach (var tab in m_Tabs)
            tab.SetSelected(tab == selected);
        SetupTab(selected.GetLocalizationKey());
    }

    /// <summary>
    /// Both contents take the same place at the foot of the popup, so one must be hidden while the
    /// other shows.
    /// </summary>
    [PanelTemplate(PanelID.PlayerProfile)]
    private Node Template() => MenuKit.ListPopup(this, 1460, "player_profile_title", out m_CloseButton,
        Kit.Owl(176, "happy").Top(-168),
        Kit.Row(StatisticArt.ROW_WIDTH, 112).Top(164).Holding(m_Tabs),
        m_AchiementsTab = UIAchievementsTab.Create(TAB_HEIGHT).Bottom(52),
        m_StatisticsTab = UIStatisticsTab.Create(TAB_HEIGHT).Bottom(52));
}
