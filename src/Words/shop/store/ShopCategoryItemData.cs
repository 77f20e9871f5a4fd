namespace Words;

public enum EShopCategoryItemType { GridElement = 0, WideElement = 1 }

public sealed class ShopCategoryItemData
{
    public int ID { get; init; }
    public Currency? CurrencyReward { get; init; }

    /// <summary>Picks the icon.</summary>
    public int RewardTier { get; init; }

    /// <summary>The name of a product of the store, or of a timed product. Empty for an item that is neither.</summary>
    public string ProductKey { get; init; } = "";

    public EShopCategoryItemType Type { get; init; }
}
