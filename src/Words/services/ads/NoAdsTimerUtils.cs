namespace Words;

/// <summary>End times in local time, for ad-free periods and cooldowns, and their countdown text.</summary>
public sealed class NoAdsTimerUtils
{
    public DateTime SetNextRewardTime(TimeSpan addTime) => Clock.Now + addTime;

    /// <summary>The time left, never negative.</summary>
    public TimeSpan GetTimeRewardCalculate(DateTime rewardTime) => TimeSpan.FromTicks(Math.Max(0, (rewardTime - Clock.Now).Ticks));

    public TimeSpan GetTimeDataSubtraction(DateTime dateTimeFirst, DateTime dateTimeSecond) => dateTimeFirst - dateTimeSecond;

    public void SaveLocalTime(DateTime rewardTime, string key) => SavedText.SaveDate(key, rewardTime);

    /// <summary>A time that is absent or unreadable lies as far in the past as can be, so nothing is left of it.</summary>
    public DateTime LoadLocalTime(string key) => SavedText.LoadDate(key) ?? DateTime.MinValue;

    public void ClearAllDataTime(string key) => SaveManager.Instance.SaveString(key, "");

    /// <summary>The two largest units, such as "2h:5m"; empty under one second.</summary>
    public string FormatCountingDown(TimeSpan left) => left switch
    {
        { Days: > 0 } => $"{left.Days}d:{left.Hours}h",
        { Hours: > 0 } => $"{left.Hours}h:{left.Minutes}m",
        { Minutes: > 0 } => $"{left.Minutes}m:{left.Seconds}s",
        { Seconds: > 0 } => $"{left.Seconds}s",
        _ => "",
    };
}
