/*
 * Fills a column with statistic rows at the first Show and afterwards just switches its
 * visibility. The rows poll their own values, so the tab needs no listener.
 */
namespace Words.UI;

public sealed class UIStatisticsTab : Component
{
    /// <summary>
    /// The order here is the order of the rows.
    /// </summary>
    private static readonly EPlayerStatisticType[] s_Listed =
    [
        EPlayerStatisticType.GoldEarned, EPlayerStatisticType.VeltriumEarned,
        EPlayerStatisticType.LevelCompleted, EPlayerStatisticType.DamageDealt,
    ];

    private bool m_IsInitialized;

    /// <summary>
    /// The tab is added to the column's own node, which is why rows spawned under Node line up in
    /// it.
    /// </summary>
    public static UIStatisticsTab Create(float height) =>
        Kit.Column(StatisticArt.ROW_WIDTH, height, spacing: 32, align: 0).Node.Add(new UIStatisticsTab());

    public void Setup()
    {
        if (m_IsInitialized)
            return;
        m_IsInitialized = true;
        foreach (var statistic in s_Listed)
            SpawnStatisticItem(statistic);
    }

    public void Show()
    {
        Setup();
        Node.SetActive(true);
    }

    public void Hide() => Node.SetActive(false);

    private void SpawnStatisticItem(EPlayerStatisticType statistic) =>
        Scenes.Spawn(UIStatisticItem.Create().PopsIn(0.05f * Node.Children.Count), Node)
            .Initialize(new StatisticItemData(statistic, LocalizationHelper.GetStatisticTitleKey(statistic)));
}
