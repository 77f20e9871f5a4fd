/*
 * Lays out the calendar popup and assigns the fields that the rest of the class drives.
 */
namespace Words.UI;

public sealed partial class UICalendar
{
    private const int CELLS_PER_ROW = 5;

    /// <summary>
    /// The grid holds 5 by 3 tiles. The claim button shares its place with the description, and the
    /// chest's button with the countdown, so Refresh and OfferClaim must show one of each pair.
    /// </summary>
    [PanelTemplate(PanelID.Calendar)]
    private Node Template() => Kit.OfferPopup(this, 1400, Kit.Icon("calendar", 260), "calendar_title", out m_CloseButton,
        m_RowsRoot = Kit.Grid(CELLS_PER_ROW, UICalendarDayItem.WIDTH, UICalendarDayItem.HEIGHT, rows: 3, spacing: 22).Top(250),
        Kit.Well(838, 230).Top(930).Holding(
            Kit.Icon("chest", 180).Left(30),
            Kit.Text("shop_daily_category_title", TextSize.VALUE).Sized(580, 70).Top(22).Right(30),
            m_TimeRemainingLabel = Kit.Text(color: Palette.Gold).Sized(580, 100).Bottom(30).Right(30),
            m_ClaimCurrentRewardButton = Kit.PriceButton("ClaimChest", Palette.Accent, 320, 96).Bottom(34).Right(160)),
        m_Description = Kit.Paragraph().Sized(780, 140).Bottom(52),
        m_ClaimButton = Kit.Button("ClaimDay", "calendar_reward_claim_button", Palette.Go).Bottom(58));
}
