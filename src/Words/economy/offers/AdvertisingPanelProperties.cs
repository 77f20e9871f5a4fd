namespace Words;

public enum KindAdvertisingReward { None = 0, Gold = 1, DisableAdd = 2 }

public sealed record AdRewardItem(int GoldCurrency, KindAdvertisingReward KindAdvertisingReward);

/// <summary>The ladder of the hub's advertising chests, and the player's place on it.</summary>
public static class AdvertisingPanelProperties
{
    public const string IndexDataItems = "index_data_items";

    public static IReadOnlyList<AdRewardItem> AdvertisingItems { get; } =
    [
        new(100, KindAdvertisingReward.Gold),
        new(300, KindAdvertisingReward.Gold),
        new(500, KindAdvertisingReward.Gold),
        new(0, KindAdvertisingReward.DisableAdd),
    ];

    /// <summary>The ad-free time that the last step gives.</summary>
    public static TimeSpan TimeAddNoAdsStatus => TimeSpan.FromHours(2);

    public static void SetIndexData(int index) => SavedText.SaveInt(IndexDataItems, index);

    /// <summary>-1 until a place has been saved.</summary>
    public static int LoadIndexData() => SavedText.LoadInt(IndexDataItems) ?? -1;

    public static void ClearAllSavedData() => SaveManager.Instance.DeleteKey(IndexDataItems);
}
