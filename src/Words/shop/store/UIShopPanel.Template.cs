namespace Words.UI;

public partial class UIShopPanel
{
    // The frame stays clear of the bars that the hub lays over the top and the bottom of the screen.
    [PanelTemplate(PanelID.Shop)]
    private Node Template() => Kit.Panel(this).Holding(
        m_Scrim = Kit.Scrim(),
        Kit.Popup(1000, 1470).Top(196).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Icon("shop", 104).Top(22).Left(40),
            Kit.Title("shop_title").AlignLeft().Sized(350, 100).Top(24).Left(164),
            UICurrencyView.Create(hasAddButton: false, width: 320).Top(28).Right(140),
            m_CloseButton = Kit.CloseButton(),
            Kit.Row(UIShopCategory.WIDTH, 96, spacing: 22).Top(152).Holding(m_CategoryButtons =
            [
                UIShopButtonView.Create("DailyCategory", EShopCategory.Daily, "gift", "shop_daily_tab"),
                UIShopButtonView.Create("CalendarCategory", EShopCategory.None, "calendar", "calendar_title"),
                UIShopButtonView.Create("GoldCategory", EShopCategory.GoldPack, "coin", "currency_coins"),
            ]),
            m_ScrollRect = Kit.Scroll(1000, 1150, Kit.List(spacing: 44).Holding(
                m_Categories = [new UIShopDailyCategory(), new UIShopCalendarCategory(), new UIShopGoldCategory()])).Bottom(44)));
}
