/*
 * Shows one statistic as a row that refreshes itself. Initialize sets icon and title and draws the
 * value at once; EachFrame then polls UpdateStatisticValue, which rewrites the text when the value
 * differs from the last one drawn.
 */
namespace Words.UI;

/// <param name="DescriptionKey">A format that takes the value, used when <paramref name="HasFormattedDescription"/> is set.</param>
public sealed record StatisticItemData(
    EPlayerStatisticType Statistic, string TitleKey, string DescriptionKey = "", bool HasFormattedDescription = false);

/// <summary>A statistic's value since its last reset.</summary>
public sealed class UIStatisticItem : Component
{
    private const int FRAMES_PER_UPDATE = 6;

    private Image m_Icon = null!;
    private UILabel m_Title = null!;
    private UILabel m_Description = null!;
    private StatisticItemData? m_Data;
    /// <summary>
    /// Null until something is drawn, so that a first value of 0 still counts as a change.
    /// </summary>
    private BigInteger? m_Shown;
    private int m_UpdateCounter;

    public static UIStatisticItem Create()
    {
        var item = new UIStatisticItem();
        Kit.Slab(StatisticArt.ROW_WIDTH, 247, Palette.Quiet).With(item).Holding(
            item.m_Icon = Kit.Picture(null, 168).Left(40),
            item.m_Title = Kit.Paragraph().AlignLeft().Sized(580, 60).Top(44).Left(248),
            item.m_Description = Kit.Title().AlignLeft().Sized(580, 100).Top(104).Left(248));
        return item;
    }

    public void Initialize(StatisticItemData data)
    {
        (m_Data, m_Shown) = (data, null);
        m_Icon.Sprite = StatisticArt.IconOf(data.Statistic);
        m_Title.SetLocalizationKey(data.TitleKey);
        UpdateStatisticValue();
    }

    public void UpdateStatisticValue()
    {
        if (m_Data is null)
            return;
        // Value, not the LifetimeValue that the achievement rows measure against thresholds, so
        // the two rows may show different amounts for the same statistic.
        var value = WordsApp.Instance.PlayerProfile.PlayerStatistics.GetStatistic(m_Data.Statistic).Value;
        if (value == m_Shown)
            return;
        m_Shown = value;
        // Without the flag DescriptionKey is ignored and the whole number is written out, not
        // shortened as in the achievement rows.
        m_Description.SetRawText(
            m_Data.HasFormattedDescription ? MenuKit.Format(m_Data.DescriptionKey, value) : value.ToString(Host.Current.Culture));
    }

    protected override void EachFrame()
    {
        // The counter goes up before the test, so the polls fall on frames 6, 12, 18 and so on.
        if (++m_UpdateCounter % FRAMES_PER_UPDATE == 0)
            UpdateStatisticValue();
    }
}
