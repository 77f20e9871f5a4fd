using System.Globalization;

namespace Words;

/// <summary>The analytics reporter: one method for each event. An event's data is mostly formatted into its name.</summary>
public sealed partial class FirebaseAnalytics
{
    private const int LARGEST_MILESTONE_EXPONENT = 93;

    private static readonly double[] s_ReportedMinutes = [5, 10, 15, 30, 60, 120, 180, 240, 300, 360, 720, 1440, 2880];

    private readonly List<BigInteger> m_CurrencyEarnedMilestones = [];
    private double m_LastReportedMinutesPlayed;

    private static WordsApp App => WordsApp.Instance;
    private static Platform Platform => Host.Current.Platform;

    public void Initialize()
    {
        PrepareCurrencyMilestones();
        BindEvents();
        LogSimpleEvent(Keys.INITIALIZED);
    }

    public void UnInitialize() => UnBindEvents();

    /// <summary>Goes to the analytics service and to the engine's analytics. Each of them drops it when there is no consent.</summary>
    public void LogSimpleEvent(string eventKey)
    {
        Log.Info("Logged simple event " + eventKey);
        Platform.Analytics.LogEvent(eventKey);
        Platform.EngineAnalytics.CustomEvent(eventKey);
    }

    /// <summary>The values fill the key's placeholders; one that has no placeholder is dropped.</summary>
    public void LogParametrizedEvent_Simple(string eventKey, params object?[] values) => LogSimpleEvent(Fill(eventKey, values));

    /// <summary>Goes to the analytics service only.</summary>
    public void LogParametrizedEvent_Complex(string eventKey, params AnalyticsParameter[] parameters)
    {
        Log.Info("Logged complex event " + eventKey);
        Platform.Analytics.LogEvent(eventKey, parameters);
    }

    /// <summary>Only a few round values are reported, and not twice running.</summary>
    public void LogMinutesPlayed(double minutes)
    {
        if (minutes == m_LastReportedMinutesPlayed)
            return;
        m_LastReportedMinutesPlayed = Math.Max(minutes, m_LastReportedMinutesPlayed);
        if (s_ReportedMinutes.Contains(minutes))
            Send(Keys.PLAYTIME_MINUTES, minutes);
    }

    private static string Fill(string key, params object?[] values) => string.Format(Host.Current.Culture, key, values);

    private void Send(string key, params object?[] values) => LogParametrizedEvent_Simple(key, values);

    private void SendNumbered(string word, int number) => Send("{0}_{1}", word, number);

    private void SendItem(string key, string item, object value) =>
        LogParametrizedEvent_Complex(key, new(AnalyticsParameter.ITEM_NAME, item), new(AnalyticsParameter.VALUE, value));

    // A thousand, ten thousand, a hundred thousand, a million, and from there every third power of ten.
    private void PrepareCurrencyMilestones()
    {
        for (int exponent = 3; exponent <= LARGEST_MILESTONE_EXPONENT; exponent += exponent < 6 ? 1 : 3)
            m_CurrencyEarnedMilestones.Add(BigInteger.Pow(10, exponent));
    }

    // Each milestone is reported once on a device. A saved one that is not a number counts as none.
    private void SendMilestones(string key, string saveKey, BigInteger balance)
    {
        var store = Host.Current.Store;
        if (!BigInteger.TryParse(store.GetString(saveKey), CultureInfo.InvariantCulture, out var reported))
            reported = 0;
        foreach (var milestone in m_CurrencyEarnedMilestones)
        {
            if (milestone > reported && milestone <= balance)
                Send(key, reported = milestone);
        }
        store.SetString(saveKey, reported.ToString(CultureInfo.InvariantCulture));
    }
}
