/*
 * Sells upgrade levels against the player's inventory. Initialize takes the data, lets the
 * subclass draw it, then sets the button and the shade by CanBuy, and binds the press last. A
 * purchase changes the shared UpgradeData in place and repeats the drawing and the check.
 */
namespace Words.UI;

/// <summary>A card that sells the levels of a chain upgrade. A subclass gives it its look and decides when the price rises.</summary>
public abstract class UIBaseUpgradeItem : Component
{
    private const int PERCENT = 100;

    /// <summary>Raised after every press, also one that bought nothing.</summary>
    public Event<UIUpgradeData> OnBuyUpgradePressed { get; } = new();

    public UIUpgradeData UpgradeData { get; private set; } = new();

    protected static Inventory Inventory => WordsApp.Instance.Inventory;
    /// <summary>
    /// The subclass has to attach this view to its buy button and set UpgradeLockShade, since the
    /// availability check uses both.
    /// </summary>
    protected BuyUpgradeView BuyButtonView { get; } = new();
    protected Node UpgradeLockShade { get; init; } = null!;

    private bool CanBuy => !UpgradeData.IsMaxed && Inventory.CanAfford(UpgradeData.Cost);

    public void Initialize(UIUpgradeData data)
    {
        UpgradeData = data;
        // SetupView comes first because a subclass may set the cost there, which CanBuy reads.
        SetupView(data);
        CheckUpgradeAvailability();
        BindEvents();
    }

    public void UnInitialize() => UnBindEvents();

    public virtual void CheckUpgradeAvailability()
    {
        BuyButtonView.SetButtonActive(CanBuy);
        UpgradeLockShade.SetActive(!CanBuy);
    }

    public virtual void CalculatePrice(int upgradeLevel)
    {
        // Whole percents and BigInteger keep large prices exact until the final division, which
        // drops the fraction. Cost 100 with coefficient 1.15 at level 3 gives 100 * 115^3 / 100^3
        // = 152. The decimal cast matters, because 1.15 * 100 in double falls just short of 115
        // and would truncate to 114. Negative levels count as 0.
        int factor = (int)((decimal)UpgradeData.PriceRiseCoefficient * PERCENT), rises = Math.Max(upgradeLevel, 0);
        var price = UpgradeData.InitCost.Amount * BigInteger.Pow(factor, rises) / BigInteger.Pow(PERCENT, rises);
        UpgradeData.Cost = new(UpgradeData.Cost.CurrencyType, price);
    }

    protected virtual void BindEvents()
    {
        BuyButtonView.Button.OnClick.RemoveListener(HandleBuyButtonPressed);
        BuyButtonView.Button.OnClick.AddListener(HandleBuyButtonPressed);
    }

    protected virtual void UnBindEvents()
    {
        BuyButtonView.Button.OnClick.RemoveListener(HandleBuyButtonPressed);
        // This drops the owner's listeners too, so the owner has to subscribe again after a new
        // Initialize.
        OnBuyUpgradePressed.RemoveAllListeners();
    }

    protected virtual void SetupView(UIUpgradeData data) { }

    protected override void OnDestroy() => UnInitialize();

    private void HandleBuyButtonPressed()
    {
        if (CanBuy)
        {
            UpgradeData.UpgradeLevel++;
            // The cost is still the one shown before the press; SetupView may raise it only after
            // it has been paid.
            Inventory.ConsumeCurrency(UpgradeData.Cost);
            Inventory.AddChainUpgrade(new ChainUpgradeEntry { Id = UpgradeData.UpgradeID, Amount = UpgradeData.UpgradeLevel });
            SetupView(UpgradeData);
            CheckUpgradeAvailability();
        }
        OnBuyUpgradePressed.Invoke(UpgradeData);
    }
}
