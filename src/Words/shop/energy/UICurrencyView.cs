/*
 * Shows one currency's amount and, if built with an add button, raises an event and opens the
 * GoldInstant panel on its press. Create builds the view, FirstFrame subscribes it through
 * Initialize, and OnDestroy unsubscribes it. From then on inventory changes reach the label
 * through HandleCurrencyChanged.
 */
namespace Words.UI;

/// <summary>The held amount of one currency, with a button that offers more.</summary>
public sealed class UICurrencyView : Component
{
    private UIButton? m_AddCurrencyButton;
    private ECurrencyType m_CurrencyType;

    public Event<ECurrencyType> OnAddCurrencyPressed { get; } = new();

    public UINumberLabel CurrencyLabel { get; private set; } = null!;

    private static Inventory Inventory => WordsApp.Instance.Inventory;

    public static UICurrencyView Create(ECurrencyType type = ECurrencyType.Gold, bool hasAddButton = true, float width = 360)
    {
        var view = new UICurrencyView { m_CurrencyType = type };
        // The add button takes 24 + 64 = 88 units at the right end, so the label keeps 96 clear
        // there, and only 28 without a button.
        var pill = Kit.Pill(width).With(view).Holding(
            Kit.Picture(CurrencyIconsRegistry.Shipped.GetIcon(type, 0), 68).Left(18),
            view.CurrencyLabel = UINumberLabel.On(Kit.Text(size: TextSize.VALUE).FillWidth(92, hasAddButton ? 96 : 28)));
        if (hasAddButton)
            pill.Holding(view.m_AddCurrencyButton = Kit.IconButton("AddCurrency", "plus", Palette.Go, 64).At(0, Kit.EDGE / 2).Right(24));
        return view;
    }

    public void Initialize()
    {
        // Unsubscribing first lets Initialize run again, by hand and from FirstFrame, without
        // handling a change twice.
        UnInitialize();
        SetAddCurrencyButtonVisibility(true);
        Inventory.OnCurrencyChanged.AddListener(HandleCurrencyChanged);
        m_AddCurrencyButton?.OnClick.AddListener(HandleAddCurrencyPressed);
        CurrencyLabel.SetValue(Inventory.GetCurrencyAmount(m_CurrencyType));
    }

    public void UnInitialize()
    {
        // The inventory would otherwise go on calling a view that has been destroyed.
        Inventory.OnCurrencyChanged.RemoveListener(HandleCurrencyChanged);
        m_AddCurrencyButton?.OnClick.RemoveListener(HandleAddCurrencyPressed);
    }

    public void SetAddCurrencyButtonVisibility(bool enabled) => m_AddCurrencyButton?.Node.SetActive(enabled);

    public UIButton? GetCurrencyButton() => m_AddCurrencyButton;

    protected override void FirstFrame() => Initialize();

    protected override void OnDestroy() => UnInitialize();

    private void HandleCurrencyChanged(ECurrencyType type, BigInteger prevValue, BigInteger newValue)
    {
        if (type == m_CurrencyType)
            CurrencyLabel.ChangeValue(prevValue, newValue);
    }

    private void HandleAddCurrencyPressed()
    {
        // Listeners hear of the press before the panel is created.
        OnAddCurrencyPressed.Invoke(m_CurrencyType);
        UIManager.Instance.CreatePanel(PanelID.GoldInstant);
    }
}
