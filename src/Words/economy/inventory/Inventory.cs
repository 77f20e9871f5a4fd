/*
 * Keeps balances and owned items in lists, loads them from one saved record and writes them back
 * as one. Initialize comes first: it fills the wallet, with starting gold when no currencies are
 * stored, and repairs missing caps. Adding and consuming currency both go through Change, which
 * finds the Currency object, alters it in place and raises OnCurrencyChanged. The item half of the
 * class shares the same load, save and clear.
 */
using Network;

namespace Words;

/// <summary>The player's wallet and items. Changes stay in memory until <see cref="SaveLocal"/>.</summary>
public sealed partial class Inventory
{
    public const string INVENTORY_DEFINITION_KEY = "InventoryDefinition";
    private const int STARTING_GOLD = 125;

    private static readonly BigInteger s_WalletCap = BigInteger.Pow(10, 306);

    /// <summary>The currency, its old amount and its new amount.</summary>
    public Event<ECurrencyType, BigInteger, BigInteger> OnCurrencyChanged { get; } = new();

    public List<Currency> Currencies { get; set; } = [];

    public void Initialize() => LoadLocal();

    public void Uninitialize() => SaveLocal();

    public void LoadLocal()
    {
        // Without a record the lists in memory stay as they are. With one, all three are replaced,
        // so list references taken earlier go stale.
        if (SavedJson.Load<InventoryDefinition>(INVENTORY_DEFINITION_KEY) is { } saved)
            (ChainUpgradesData, BonusActions, Currencies) = (saved.GetChainUpgrades(), saved.GetBonusActions(), saved.GetCurrencies());
        // Also reached after a clear, whose saved record holds no currencies.
        if (Currencies.Count == 0)
            CreateNewInventory(STARTING_GOLD);
        // A record without a cap loads with a cap of 0, and the next AddCurrency would then cut
        // the balance to 0.
        ValidateCurrencies();
        Log.Info($"Loaded {BonusActions.Count} bonuses {ChainUpgradesData.Count} upgrades {Currencies.Count} currencies");
    }

    public void SaveLocal() => SavedJson.Save(INVENTORY_DEFINITION_KEY, GetInventoryDefinition());

    /// <summary>True while <see cref="ClearAllSavedData"/> announces its changes, which were neither paid nor earned.</summary>
    public bool IsClearing { get; private set; }

    /// <summary>Back to a new player's inventory; every amount that this changes is announced, so that counters follow.</summary>
    public void ClearAllSavedData()
    {
        // ToList takes the amounts now. A lazy query would read them after the reset and find no
        // differences.
        var before = Enum.GetValues<ECurrencyType>().Select(type => (Type: type, Amount: GetCurrencyAmount(type))).ToList();
        (ChainUpgradesData, BonusActions, Currencies) = ([], [], []);
        // The emptied lists must be stored first, or LoadLocal would bring the old inventory back.
        SaveLocal();
        LoadLocal();
        IsClearing = true;
        try
        {
            foreach (var (type, oldAmount) in before.Where(old => old.Amount != GetCurrencyAmount(old.Type)))
                OnCurrencyChanged.Invoke(type, oldAmount, GetCurrencyAmount(type));
        }
        finally
        {
            // Runs even when a listener throws, so later changes are not mistaken for part of the
            // clear.
            IsClearing = false;
        }
    }

    public void CreateNewInventory(BigInteger coins) =>
        Currencies.AddRange(Enum.GetValues<ECurrencyType>()
            .Select(type => new Currency(type, type == ECurrencyType.Gold ? coins : 0, s_WalletCap)));

    public void ValidateCurrencies()
    {
        foreach (var currency in Currencies.Where(currency => currency.MaxAmount <= 0))
            currency.SetMaxAmount(s_WalletCap);
    }

    public InventoryDefinition GetInventoryDefinition() => this.ToInventoryDefinition();

    /// <summary>A currency that the player lacks is added, empty.</summary>
    public Currency GetCurrency(ECurrencyType currencyType) =>
        Currencies.Find(currency => currency.CurrencyType == currencyType) ?? Append(Currencies, new Currency(currencyType, 0));

    /// <summary>
    /// Even this read can append an entry, through GetCurrency, so it must not run while Currencies
    /// is being enumerated.
    /// </summary>
    public BigInteger GetCurrencyAmount(ECurrencyType type) => GetCurrency(type).Amount;

    public BigInteger GetCurrencyLifetimeAmount(ECurrencyType type) => GetCurrency(type).LifetimeAmount;

    public BigInteger GetCurrencyMaxAmount(ECurrencyType type) => GetCurrency(type).MaxAmount;

    public void SetCurrencyMaxAmount(ECurrencyType type, BigInteger maxAmount) => GetCurrency(type).SetMaxAmount(maxAmount);

    public void AddCurrency(ECurrencyType currencyType, BigInteger amount)
    {
        // Zero and negative amounts are ignored, without an event.
        if (amount > 0)
            Change(currencyType, currency => currency.AddCurrency(amount));
    }

    public void AddCurrency(Currency? currency)
    {
        if (currency is not null)
            AddCurrency(currency.CurrencyType, currency.Amount);
    }

    /// <summary>Takes what there is, down to 0: ask <c>CanAfford</c> first.</summary>
    public void ConsumeCurrency(ECurrencyType currencyType, BigInteger amount) =>
        Change(currencyType, currency => currency.RemoveCurrency(amount));

    public void ConsumeCurrency(Currency currency) => ConsumeCurrency(currency.CurrencyType, currency.Amount);

    public void ConsumeCurrencies(IEnumerable<Currency> currencies)
    {
        foreach (var price in currencies)
            ConsumeCurrency(price);
    }

    public bool CanAfford(ECurrencyType currencyType, BigInteger amount) => GetCurrency(currencyType).CanAfford(amount);

    public bool CanAfford(Currency currency) => CanAfford(currency.CurrencyType, currency.Amount);

    public bool CanAfford(IEnumerable<Currency> currencies) => currencies.All(CanAfford);

    /// <summary>
    /// Hands the entry back, so that a failed lookup can add and return it in one expression after
    /// ??.
    /// </summary>
    private static T Append<T>(List<T> list, T entry)
    {
        list.Add(entry);
        return entry;
    }

    private void Change(ECurrencyType type, Action<Currency> change)
    {
        var currency = GetCurrency(type);
        // Read before the change because the Currency is altered in place: 30 gold less a price of
        // 50 announces 30 and 0.
        var oldAmount = currency.Amount;
        change(currency);
        OnCurrencyChanged.Invoke(type, oldAmount, currency.Amount);
    }
}
