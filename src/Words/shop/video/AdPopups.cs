namespace Words.UI;

/// <summary>What every offer says when its ad pays nothing.</summary>
public static class AdPopups
{
    /// <summary>Shows a rewarded ad: a completed one pays, a failed or skipped one is explained.</summary>
    public static void Watch(Action pay) => AdsManager.Instance.ShowRewardedAd(result => Settle(result, pay));

    public static void Settle(AdResult result, Action pay)
    {
        if (result == AdResult.Completed)
            pay();
        else
            Explain(result);
    }

    public static void SettleAndLog(AdResult result, Action pay)
    {
        LogResult(result);
        Settle(result, pay);
    }

    /// <summary>As <see cref="Watch"/>, but an ad that pays nothing is only logged.</summary>
    public static void WatchQuietly(Action pay) => AdsManager.Instance.ShowRewardedAd(result =>
    {
        LogResult(result);
        if (result == AdResult.Completed)
            pay();
    });

    /// <summary>Opens the popup for a failed or a skipped ad. A completed one needs no word.</summary>
    public static void Explain(AdResult result, Action? onClosed = null)
    {
        if (result == AdResult.Failed)
            UISimplePopup.Open(EPopupMode.Ok, "shop_fail_ad_title", "shop_fail_ad_descr", _ => onClosed?.Invoke());
        else if (result == AdResult.Skipped)
            UISimplePopup.Open(EPopupMode.Ok, "shop_skipped_ad_title", "shop_skipped_ad_descr", _ => onClosed?.Invoke());
    }

    private static void LogResult(AdResult result)
    {
        if (result == AdResult.Failed)
            Log.Error("The ad failed to be shown.");
        else
            Log.Info(result == AdResult.Skipped ? "The ad was skipped before reaching the end." : "The ad was successfully shown.");
    }
}
