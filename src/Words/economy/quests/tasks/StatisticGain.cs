namespace Words;

/// <summary>How much a lifetime statistic has grown since this was made, on top of what earlier runs had counted.</summary>
public sealed class StatisticGain
{
    private readonly EPlayerStatisticType m_Statistic;
    private BigInteger m_Start;
    private (BigInteger Amount, string Text) m_Written = (0, "0");

    public StatisticGain(EPlayerStatisticType statistic, string? savedGain)
    {
        m_Statistic = statistic;
        Refresh();
        m_Start = Lifetime - QuestUtils.Parse<BigInteger>(savedGain);
    }

    /// <summary>The statistic as of the last <see cref="Refresh"/>.</summary>
    public BigInteger Lifetime { get; private set; }

    public BigInteger Amount => Lifetime - m_Start;

    /// <summary>A lifetime value that fell, as a reset of the statistics makes it, keeps the gain counted so far.</summary>
    public void Refresh()
    {
        var lifetime = WordsApp.Instance.PlayerProfile.PlayerStatistics.GetStatistic(m_Statistic).LifetimeValue;
        if (lifetime < Lifetime)
            m_Start -= Lifetime - lifetime;
        Lifetime = lifetime;
    }

    /// <summary>Counts from nothing again.</summary>
    public void Restart() => m_Start = Lifetime;

    // Asked for in every frame, so the text is made only when the amount has moved.
    public override string ToString()
    {
        if (m_Written.Amount != Amount)
            m_Written = (Amount, QuestUtils.ToText(Amount));
        return m_Written.Text;
    }
}
