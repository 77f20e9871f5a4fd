using System.Globalization;

namespace Words;

/// <summary>A gold step and its partner. Every video counts for both, and they are paid together once both have enough.</summary>
public sealed class RvShopRow(RvShopData gold, RvShopData? partner)
{
    private const int FIRST_VIDEO_ROW = 2;

    public RvShopData Gold => gold;
    public RvShopData? Partner => partner;
    public List<RvShopData> Steps { get; } = partner is null ? [gold] : [gold, partner];

    public bool IsForFree => gold.RowId < FIRST_VIDEO_ROW;
    public bool Done => Steps.TrueForAll(step => step.Done);
    public int RvsToWatch => Steps.Max(step => step.RvsToWatch);

    /// <summary>False when the saved counts have drifted so far apart that one step is finished without the other.</summary>
    public bool IsConsistent => partner is null || gold.Done == partner.Done || gold.RvsWatched == partner.RvsWatched;

    /// <summary>Grants what a step holds, and tells whether that was anything.</summary>
    public static bool ApplyReward(RvShopData step)
    {
        if (AmountOf(step) is not { } amount)
            return false;
        switch (step.Type)
        {
            case ERvItemType.Gold or ERvItemType.Hint or ERvItemType.Skip:
                RvUtils.ApplyMysteryReward(step.Type, amount);
                break;
            case ERvItemType.NoAds:
                AdsManager.Instance.SetTimeNoAdsForced(TimeSpan.FromMinutes(amount));
                break;
            case ERvItemType.Mystery:
                return ApplyMystery(step);
            default:
                return false;
        }
        WordsApp.Instance.Analytics.LogRvShopAdWatched(step.Id);
        return true;
    }

    private static bool ApplyMystery(RvShopData step)
    {
        foreach (var entry in step.MysteryItems)
        {
            RvUtils.ApplyMysteryReward(entry.Type, AmountOf(entry) ?? 0);
            WordsApp.Instance.Analytics.LogRvShopAdWatched(step.Id);
        }
        return step.MysteryItems.Count > 0;
    }

    private static int? AmountOf(RvShopData step)
    {
        if (int.TryParse(step.Amount, CultureInfo.InvariantCulture, out int amount))
            return amount;
        Log.Error($"Reward amount of rv item {step.Id} is not valid");
        return null;
    }
}
