namespace Words.Engine;

public enum PurchaseOutcome { Error, Success, Fail }

/// <summary>A product's price, in the currency with the given ISO 4217 code.</summary>
public sealed record StoreProduct(string Name, decimal Price, string CurrencyCode);

public interface IInAppStore
{
    /// <summary>Null when the store does not sell it.</summary>
    StoreProduct? FindProduct(string name);

    /// <summary>Starts the purchase flow, which calls back once, in a later frame.</summary>
    void Purchase(string name, Action<PurchaseOutcome> done);

    /// <summary>The symbol of an ISO 4217 code; null when none is known.</summary>
    string? GetCurrencySymbol(string currencyCode);
}
