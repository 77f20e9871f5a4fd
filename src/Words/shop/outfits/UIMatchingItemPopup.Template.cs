/*
 * Lays out the offer of a matching item: a preview, a pill with its cost, and the buy and decline
 * buttons. Initialize later decides which of the overlapping parts are seen.
 */
namespace Words.UI;

public sealed partial class UIMatchingItemPopup
{
    /// <summary>
    /// The gift icon shares the preview's place and serves when there is no texture. The pill holds
    /// both the video icon and the price, of which Initialize activates the one that fits the cost
    /// type. The buy button gets its text there too.
    /// </summary>
    [PanelTemplate(PanelID.MatchingItemPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1320).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Text("matching_item_title", TextSize.HEADING).Sized(800, 100).Top(50),
            Kit.Paragraph("matching_item_description", TextSize.SMALL).Sized(800, 100).Top(150),
            Kit.Showcase(780, 600).Top(280).Holding(
                m_Preview = new ItemPreview(460, alwaysRotate: true).At(0, 36),
                m_NoPreviewIcon = Kit.Icon("gift", 320).At(0, 36),
                Kit.Pill(260, 88, Palette.Quiet.Face).Bottom(20).Holding(
                    m_AdIcon = Kit.Icon("video", 68),
                    m_PriceRoot = Kit.Row(230, 80, spacing: 14).Holding(
                        Kit.Icon("coin", 60),
                        m_PriceLabel = Kit.Text(size: TextSize.VALUE).Hugging()))),
            m_BuyButton = Kit.Button("Buy", tone: Palette.Go, width: 780).Bottom(240),
            m_DeclineButton = Kit.Button("Decline", "no_ads_thanks_button", Palette.Quiet, width: 780).Bottom(64)));
}
