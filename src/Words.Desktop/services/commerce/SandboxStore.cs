namespace Words.Desktop;

/// <summary>
/// A store that takes no money: a purchase from its catalogue ends in the next frame, the way <see cref="Outcome"/> says.
/// </summary>
public sealed class SandboxStore : IInAppStore
{
    private const string CATALOGUE = "Store/Sandbox";

    public PurchaseOutcome Outcome { get; set; } = PurchaseOutcome.Success;

    private static Catalogue Stock => Resources.Json<Catalogue>(CATALOGUE)!;

    public StoreProduct? FindProduct(string name) => Stock.Products.FirstOrDefault(product => product.Name == name);

    public void Purchase(string name, Action<PurchaseOutcome> done)
    {
        var outcome = FindProduct(name) is null ? PurchaseOutcome.Error : Outcome;
        Log.Info($"Sandbox purchase of \"{name}\": {outcome}. No money was taken.");
        Host.Current.Post(() => done(outcome));
    }

    public string? GetCurrencySymbol(string currencyCode) => Stock.CurrencySymbols.GetValueOrDefault(currencyCode);

    private sealed record Catalogue(StoreProduct[] Products, Dictionary<string, string> CurrencySymbols);
}
