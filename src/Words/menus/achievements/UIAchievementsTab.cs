/*
 * Fills a column with claimable achievements and keeps their total up to date. The first Show runs
 * Initialize, which writes the sum, spawns the rows and subscribes to the manager's completion
 * event; a later Show just makes the tab visible again. UnInitialize undoes all of this, so the
 * next Show builds the rows anew.
 */
namespace Words.UI;

/// <summary>The achievements that are claimed tier by tier, under the sum of what they have paid.</summary>
public sealed class UIAchievementsTab : Component
{
    private const string VELTRIUM_BONUS_FORMAT = "+<color=#8200B4>{0} </color><sprite=gem>";

    private UILabel m_SummaryBonusAmount = null!;
    private Stack m_AchievementsRoot = null!;
    private bool m_IsInitialized;

    private static Event<Achievement> Claims => WordsApp.Instance.AchievementManager.OnAchivementComplete;

    public static UIAchievementsTab Create(float height)
    {
        var tab = new UIAchievementsTab();
        return tab.Sized(StatisticArt.ROW_WIDTH, height).Holding(
            Kit.Well(StatisticArt.ROW_WIDTH, 176).Top().Holding(
                Kit.Text("achievements_bonus_total", color: Palette.Gold).AlignLeft().Sized(560, 56).Top(28).Left(36),
                Kit.Paragraph("achievements_bonus_description", TextSize.CAPTION).AlignLeft().AlignTop().Sized(560, 84).Top(86).Left(36),
                StatisticArt.VeltriumPlate(220, 92, TextSize.VALUE, out tab.m_SummaryBonusAmount).Right(32)),
            tab.m_AchievementsRoot = Kit.Column(StatisticArt.ROW_WIDTH, height - 204, spacing: 32, align: 0).Bottom());
    }

    /// <summary>
    /// The flag keeps a repeated Show from adding a second set of rows and a second listener.
    /// </summary>
    public void Initialize()
    {
        if (m_IsInitialized)
            return;
        m_IsInitialized = true;
        SetSummaryBonus();
        foreach (var data in AchievementUtils.Claimable)
            SpawnAchievmentItem(data);
        Claims.AddListener(HandleAchievementsChanged);
    }

    public void UnInitialize()
    {
        m_IsInitialized = false;
        m_AchievementsRoot.Node.DestroyChildren();
        Claims.RemoveListener(HandleAchievementsChanged);
    }

    public void Show()
    {
        Initialize();
        Node.SetActive(true);
    }

    /// <summary>
    /// Rows and listener stay, so the sum is still refreshed while the tab is hidden.
    /// </summary>
    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// The event belongs to the achievement manager, not to this tab. A listener left there would
    /// go on writing to the label of a destroyed tab.
    /// </summary>
    protected override void OnDestroy() => Claims.RemoveListener(HandleAchievementsChanged);

    private void SpawnAchievmentItem(AchievementsItemData data)
    {
        var rows = m_AchievementsRoot.Node;
        // The count is read before the row is added, so the argument is 0 for the first row, 0.05
        // for the second and 0.1 for the third.
        Scenes.Spawn(UIAchievementsItem.Create().PopsIn(0.05f * rows.Children.Count), rows).Initialize(data);
    }

    /// <summary>
    /// The sum is worked out afresh, whichever achievement was completed, so it cannot drift from
    /// what AchievementUtils reports.
    /// </summary>
    private void HandleAchievementsChanged(Achievement achievement) => SetSummaryBonus();

    private void SetSummaryBonus() => m_SummaryBonusAmount.SetRawText(
        string.Format(Host.Current.Culture, VELTRIUM_BONUS_FORMAT, AchievementUtils.GetVeltriumBonusFromAchievements()));
}
