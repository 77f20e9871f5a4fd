namespace Words;

public enum EShopCategory { None = 0, GoldPack = 2, Daily = 3, Gold = 4, Calendar = 5 }

/// <summary>A section of the shop, with its items in display order.</summary>
public sealed class ShopCategoryDefinition
{
    public EShopCategory Category { get; init; }
    public string TitleKey { get; init; } = "";
    public List<ShopCategoryItemData> Data { get; init; } = [];
}
