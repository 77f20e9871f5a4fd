namespace Words.UI;

/// <summary>Counts down to the next calendar reward, and can be pressed meanwhile too.</summary>
public sealed class UIShopCalendarCategoryItem : UIShopCategoryItem
{
    public UIShopCalendarCategoryItem() => LayOutWide("OpenCalendar", "calendar", Palette.Go, TextSize.BODY);

    protected override void SetupView() => CurrencyGainLabel.SetLocalizationKey("shop_calendar_button_title");

    protected override void EachFrame() => ShowTimer(WordsApp.Instance.CalendarManager.GetTimeToNextReward(), "shop_calendar_button");
}
