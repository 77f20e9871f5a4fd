namespace Words;

public sealed partial class AdsManager
{
    /// <summary>The key of the ad-free period's end.</summary>
    public const string NoAdsStatusDateTime = "no_ads_status_date_time";

    /// <summary>The key of the ad-free period's start.</summary>
    public const string NoAdsActiveStatusDateTime = "no_ads_active_status_date_time";

    private readonly NoAdsTimerUtils m_NoAdsTimerUtils = new();

    /// <summary>Raised after an ad-free period is started or extended.</summary>
    public Event OnStartTimeNoAdsForced { get; } = new();

    private DateTime AdFreeEnd => m_NoAdsTimerUtils.LoadLocalTime(NoAdsStatusDateTime);

    /// <summary>True while ads may be forced on the player, that is while no ad-free period runs.</summary>
    public bool GetNoAdsForcedStatus() => m_NoAdsTimerUtils.GetTimeRewardCalculate(AdFreeEnd) == TimeSpan.Zero;

    /// <summary>Starts an ad-free period now, in place of any that runs.</summary>
    public void SetTimeNoAdsForced(TimeSpan span)
    {
        m_NoAdsTimerUtils.SaveLocalTime(m_NoAdsTimerUtils.SetNextRewardTime(span), NoAdsStatusDateTime);
        m_NoAdsTimerUtils.SaveLocalTime(Clock.Now, NoAdsActiveStatusDateTime);
        OnStartTimeNoAdsForced.Invoke();
    }

    /// <summary>Extends the running ad-free period, or starts one.</summary>
    public void AddingTimeNoAdsForced(TimeSpan span)
    {
        if (GetNoAdsForcedStatus())
        {
            SetTimeNoAdsForced(span);
            return;
        }
        var end = AdFreeEnd;
        m_NoAdsTimerUtils.SaveLocalTime(span < DateTime.MaxValue - end ? end + span : end, NoAdsStatusDateTime);
        OnStartTimeNoAdsForced.Invoke();
    }

    public void ClearSavedData()
    {
        SaveManager.Instance.DeleteKey(NoAdsStatusDateTime);
        SaveManager.Instance.DeleteKey(NoAdsActiveStatusDateTime);
    }
}
