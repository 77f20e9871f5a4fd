/*
 * Pairs gold steps with partners of the same row id and lets the player work through the rows in
 * order. Wake calls Initialize, whose first run loads the saved counts, builds the rows and
 * subscribes to their steps. After that a step's change event leads to Refresh, which picks the
 * first unfinished row and repaints every card and tracker.
 */
namespace Words.UI;

/// <summary>The shop outside the top country tier: a ladder of rewards for videos, unlocked one row after another.</summary>
public sealed partial class UIRvShopPanel : UICarouselMenuItem
{
    private readonly RvShopLadder m_Ladder;
    private readonly List<RvShopRow> m_Rows;
    private readonly List<UIRvShopItem> m_ShopItems = [];
    private readonly List<UITrackerItem> m_ProgressTrackers = [];
    private Stack m_RowsRoot = null!;
    private ScrollView m_ScrollRect = null!;
    private Routine? m_ScrollToTop;

    private UIRvShopPanel(RvShopLadder ladder) : base(EMainHubSelection.Shop)
    {
        m_Ladder = ladder;
        m_Rows = ladder.GoldSteps.ConvertAll(gold => new RvShopRow(gold, RvUtils.GetDataByRowId(gold.RowId, ladder.PartnerSteps)));
    }

    private IEnumerable<RvShopData> Steps => m_Rows.SelectMany(row => row.Steps);

    /// <summary>The gold step of the row that can be watched; null when the ladder is finished.</summary>
    public RvShopData? GetActiveItem() => m_Rows.Find(row => !row.Done)?.Gold;

    public override void Initialize()
    {
        m_ScrollToTop?.Stop();
        m_ScrollToTop = StartRoutine(ScrollToTop());
        // The trackers exist once the ladder is built, so a later call only scrolls up and reports
        // the visit, and adds no second set of rows or listeners.
        if (m_ProgressTrackers.Count == 0)
            GenerateLadder();
        WordsApp.Instance.AchievementManager.TryUpdateAchievement(EAchivement.EnterShop, 1);
    }

    protected override void Wake() => Initialize();

    // Once more after the layout has settled.
    private IEnumerable<Wait> ScrollToTop()
    {
        m_ScrollRect.ScrollTo(0);
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        m_ScrollRect.ScrollTo(0);
    }

    private void GenerateLadder()
    {
        LoadCounts();
        // One bad row resets the whole ladder. If gold is done at 3 videos while its partner is
        // not done at 1, the row could not be trusted to pay both together, so all counts are
        // cleared and read again.
        if (!m_Rows.TrueForAll(row => row.IsConsistent))
        {
            RvUtils.ClearAllData([.. m_Ladder.GoldSteps, .. m_Ladder.PartnerSteps]);
            LoadCounts();
        }
        foreach (var (index, row) in m_Rows.Index())
            m_RowsRoot.Holding(RowTemplate(row, index));
        foreach (var step in Steps)
            this.Listen(step.OnRvDataStateChanged, _ => Refresh());
        Refresh();
    }

    private void LoadCounts()
    {
        foreach (var step in Steps)
            step.SetDataProperties();
    }

    private void Refresh()
    {
        var active = GetActiveItem();
        // Active states are set before the views, which read them. With the ladder finished,
        // active is null and no row matches.
        foreach (var row in m_Rows)
            row.Steps.ForEach(step => step.SetActiveState(row.Gold == active));
        m_ShopItems.ForEach(item => item.SetupView());
        m_ProgressTrackers.ForEach(tracker => tracker.SetupView());
    }
}
