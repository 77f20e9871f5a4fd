/*
 * Lays out one shop section and owns the items in it. A subclass calls Populate, which spawns an
 * item for each data entry into the grid or the column and records it in m_Items. Initialize then
 * connects those items and the store's purchase results to the two virtual handlers, and
 * UnInitialize, also run on destruction, disconnects them.
 */
namespace Words.UI;

/// <summary>A titled section of the shop's list: a grid of small items above a column of wide ones.</summary>
public abstract class UIShopCategory : Component
{
    public const float WIDTH = 920;
    public const float SPACING = Kit.GAP + Kit.EDGE / 2;

    private readonly List<UIShopCategoryItem> m_Items = [];
    private readonly UILabel m_TitleLabel;
    private readonly Grid m_GridItemsRoot;
    private readonly Stack m_VerticalItemsRoot;

    protected UIShopCategory() => Growing(Kit.List(SPACING)).With(this).Holding(
        Kit.Row(WIDTH, 64, spacing: 18).Holding(
            Kit.Glyph("sparkle", 36, Palette.Gold),
            m_TitleLabel = Kit.Text(size: TextSize.VALUE).Hugging(),
            Kit.Glyph("sparkle", 36, Palette.Gold)),
        m_GridItemsRoot = Growing(Kit.Grid(2, UIShopCategoryItem.GRID_WIDTH, UIShopCategoryItem.GRID_HEIGHT, spacing: SPACING)).Hidden(),
        m_VerticalItemsRoot = Growing(Kit.List(SPACING)));

    protected static InAppPurchaseWrapper Store => WordsApp.Instance.InAppPurchaseWrapper;

    /// <summary>
    /// UIShopPanel takes the first category whose value matches, so of two that return the same
    /// value only the earlier can be found or scrolled to.
    /// </summary>
    public virtual EShopCategory GetCategory() => EShopCategory.None;

    public virtual void Initialize()
    {
        // Only items already in m_Items are bound here. One spawned later gets no press handler,
        // so Populate has to come first.
        foreach (var item in m_Items)
            item.OnItemPressed.AddListener(HandleItemPressed);
        Store.OnProductPurchaseResult.AddListener(HandleProductPurchase);
    }

    public virtual void UnInitialize()
    {
        Store.OnProductPurchaseResult.RemoveListener(HandleProductPurchase);
        foreach (var item in m_Items)
        {
            item.OnItemPressed.RemoveListener(HandleItemPressed);
            item.UnInitialize();
        }
    }

    /// <summary>Runs when the window gains or loses the focus, which the store's own dialogs cause.</summary>
    public virtual void ResolveStatus() { }

    public void SetButtonsInteractable(bool interactive) => m_Items.ForEach(item => item.SetButtonInteractable(interactive));

    /// <summary>
    /// The store's event is not filtered by category, so an override has to check the product
    /// itself.
    /// </summary>
    protected virtual void HandleProductPurchase(string product, EProductPurchaseResult result) { }

    protected virtual void HandleItemPressed(UIShopCategoryItem item) { }

    protected override void OnDestroy() => UnInitialize();

    /// <summary>Shows the definition's title and one item for each of its entries.</summary>
    protected void Populate(ShopCategoryDefinition definition, Func<ShopCategoryItemData, UIShopCategoryItem> template)
    {
        m_TitleLabel.SetLocalizationKey(definition.TitleKey);
        // Only WideElement goes to the column; every other type lands in the grid. A second call
        // appends to the earlier items.
        foreach (var data in definition.Data)
            SpawnItem(data, template(data), data.Type == EShopCategoryItemType.WideElement ? m_VerticalItemsRoot : m_GridItemsRoot);
    }

    /// <summary>
    /// The zero height is only a start, since FitsContent lets the layout grow with its children.
    /// Returning T keeps the concrete type for the fields.
    /// </summary>
    private static T Growing<T>(T layout) where T : Layout => layout.Sized(WIDTH, 0).Set(it => it.FitsContent = true);

    private void SpawnItem(ShopCategoryItemData data, UIShopCategoryItem item, Layout root)
    {
        // The grid starts hidden and is shown by its first item, so a section of wide items alone
        // never shows it.
        root.Holding(item).Node.SetActive(true);
        item.Initialize(data);
        m_Items.Add(item);
    }
}
