namespace Words.UI;

public static class AdPopups
{
    /// <summary>Tells the player why a failed or skipped ad paid nothing. A completed one needs no word.</summary>
    public static void Explain(AdResult result, Action? onClosed = null)
    {
        if (result == AdResult.Failed)
            UISimplePopup.Open(EPopupMode.Ok, "shop_fail_ad_title", "shop_fail_ad_descr", _ => onClosed?.Invoke());
        else if (result == AdResult.Skipped)
            UISimplePopup.Open(EPopupMode.Ok, "shop_skipped_ad_title", "shop_skipped_ad_descr", _ => onClosed?.Invoke());
    }
}
