namespace Words;

public sealed record CurrencyIconDefinition(ECurrencyType CurrencyType, Sprite Icon, int IconLevel);

/// <summary>The picture of each currency at each level of <see cref="CurrencyEconomy"/>.</summary>
public sealed class CurrencyIconsRegistry
{
    private const string PATH = "GameData/CurrencyIconsRegistry";

    public static CurrencyIconsRegistry Shipped => Resources.Json<CurrencyIconsRegistry>(PATH) ?? new();

    public List<CurrencyIconDefinition> IconDefinition { get; init; } = [];

    public Sprite? GetIcon(ECurrencyType currencyType, int iconLevel) =>
        IconDefinition.Find(entry => entry.CurrencyType == currencyType && entry.IconLevel == iconLevel)?.Icon;

    /// <summary>The picture that suits the amount.</summary>
    public Sprite? GetIcon(Currency currency) => GetIcon(currency.CurrencyType, CurrencyEconomy.GetCurrencyLevel(currency));
}
