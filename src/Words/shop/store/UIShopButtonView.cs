/*
 * Builds a tab button as a card and keeps the category it stands for, which UIShopPanel reads on a
 * click to pick its scroll target.
 */
namespace Words.UI;

/// <summary>Tells the shop which category the button beside it scrolls to.</summary>
public sealed class UIShopButtonView : Component
{
    private Image m_SpecialOfferRoot = null!;

    public EShopCategory ShopCategory { get; private init; }
    public UIButton Button => field ??= Node.Get<UIButton>()!;

    public static UIShopButtonView Create(string name, EShopCategory category, string icon, string key)
    {
        // With(view) puts the view on the card's node, where Button later looks for its UIButton,
        // so Button must not be read before that.
        var view = new UIShopButtonView { ShopCategory = category };
        Kit.Card(name, 292, 96, Palette.Accent,
            Kit.Row(268, 88, spacing: 12).Holding(Kit.Icon(icon, 60), Kit.Text(key, TextSize.SMALL).Hugging()),
            view.m_SpecialOfferRoot = Kit.Icon("flame", 56).Top(-24).Right(-8).Hidden()).With(view);
        return view;
    }

    public void ShowSpecialOfferMarker() => m_SpecialOfferRoot.Node.SetActive(true);

    public void HideSpecialOfferMarker() => m_SpecialOfferRoot.Node.SetActive(false);
}
