using System.Diagnostics.CodeAnalysis;

namespace Words;

public enum EProductPurchaseResult { Error = 0, Success = 1, Fail = 2 }

/// <summary>The shop's way to the platform's store, and the keeper of the timed products, such as the daily free gold.</summary>
public sealed class InAppPurchaseWrapper
{
    public const string Product_Daily_Gold = "daily_gold";
    public const string INAPP_PURCHASE_SAVE_KEY = "inapp_purchase_key";

    private readonly List<InAppProduct> m_TimedProducts = [];

    public Event<InAppProduct> OnProductAvailabilityChanged { get; } = new();

    /// <summary>Raised once for each <see cref="Purchase"/>, with the product's name.</summary>
    public Event<string, EProductPurchaseResult> OnProductPurchaseResult { get; } = new();

    private static IInAppStore Store => Host.Current.Platform.InAppStore;

    public void Initialize()
    {
        PrepareTimedProductsData();
        LoadLocal();
    }

    public void PrepareTimedProductsData() =>
        m_TimedProducts.Add(new(Product_Daily_Gold) { AvailabilityCooldown = TimeSpan.FromHours(24) });

    /// <summary>A prepared product takes only its date from the record, so no record can remove it or change its cooldown.</summary>
    public void LoadLocal()
    {
        var record = SavedJson.Load<InAppProductDefinitions>(INAPP_PURCHASE_SAVE_KEY) ?? new();
        foreach (var saved in record.ProductsDefs.DistinctBy(product => product.ProductKey))
        {
            if (GetTimedProduct(saved.ProductKey) is { } prepared)
                prepared.CopySerializedProperties(saved);
            else
                m_TimedProducts.Add(saved);
        }
    }

    public void SaveLocal() => SavedJson.Save(INAPP_PURCHASE_SAVE_KEY, new InAppProductDefinitions { ProductsDefs = m_TimedProducts });

    public InAppProduct? GetTimedProduct(string productKey) => m_TimedProducts.Find(product => product.ProductKey == productKey);

    /// <summary>Starts the product's cooldown. The caller grants what it gives.</summary>
    public void CollectTimedProduct(string productKey)
    {
        if (GetTimedProduct(productKey) is not { } product)
            return;
        product.ConsumeAvailableProduct();
        OnProductAvailabilityChanged.Invoke(product);
    }

    public void Purchase(string product) => Store.Purchase(product, outcome => OnProductPurchaseResult.Invoke(product, outcome switch
    {
        PurchaseOutcome.Success => EProductPurchaseResult.Success,
        PurchaseOutcome.Fail => EProductPurchaseResult.Fail,
        _ => EProductPurchaseResult.Error,
    }));

    /// <summary>-1 for a product that the store does not sell.</summary>
    public decimal GetProductPrice(string product) => Store.FindProduct(product)?.Price ?? -1;

    /// <summary>The ISO 4217 code of the price's currency; empty for a product that the store does not sell.</summary>
    public string GetProductIsoCode(string product) => Store.FindProduct(product)?.CurrencyCode ?? "";

    public bool TryGetCurrencySymbol(string isoCode, [NotNullWhen(true)] out string? symbol) =>
        (symbol = Store.GetCurrencySymbol(isoCode)) is not null;
}
