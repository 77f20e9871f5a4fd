namespace Words;

/// <summary>The two columns of the rewarded-video shop. A partner step shares the row of the gold step with its row id.</summary>
public sealed class RvShopLadder
{
    private const string PATH = "GameData/Offers/RvShop";

    public static RvShopLadder Shipped => Resources.Json<RvShopLadder>(PATH) ?? new();

    public List<RvShopData> GoldSteps { get; init; } = [];
    public List<RvShopData> PartnerSteps { get; init; } = [];
}
