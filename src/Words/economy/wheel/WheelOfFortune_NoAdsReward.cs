namespace Words;

/// <summary>An ad-free period; the amount is in minutes.</summary>
public sealed class WheelOfFortune_NoAdsReward() : WheelOfFortuneReward(WheelOfFortuneRewardType.NoAds)
{
    protected override void Grant(int amount) => AdsManager.Instance.SetTimeNoAdsForced(TimeSpan.FromMinutes(amount));
}
