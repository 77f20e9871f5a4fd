/*
 * Builds the gift popup and the atlas in which the won item is rendered. The gift icon lies under
 * a stack of dark slices that the panel's logic fades as parts are collected. Item preview,
 * confetti and the two reward buttons start hidden and appear when the gift opens.
 */
namespace Words.UI;

public sealed partial class UIGiftPanel
{
    private const float GIFT_SIZE = 420;

    /// <summary>
    /// The accept button fills the 780 row alone while parts are missing. Once it is inactive,
    /// decline and claim take its place: 376 + 28 + 376 = 780.
    /// </summary>
    [PanelTemplate(PanelID.GiftPopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1180).PopsIn().Holding(
            Kit.Title("gift_panel_title").Sized(800, 100).Top(50),
            m_SubTitle = Kit.Paragraph().Sized(780, 110).Top(150),
            Kit.Showcase(780, 640).Top(280).Holding(
                m_GiftToReceive = Kit.Icon("gift", GIFT_SIZE).At(0, 44).Set(gift => gift.Color = Palette.Soft)
                    .Holding(Enumerable.Range(0, MAX_GIFT_PARTS).Select(Cover)),
                m_ReceivedItem = new ItemPreview(560, alwaysRotate: true).PopsIn().Hidden(),
                m_PartsCollectedLabel = Kit.Text(size: TextSize.TITLE).Sized(400, 100).Bottom(26),
                m_GoldAmountLabel = Kit.Text(size: TextSize.TITLE, color: Palette.Gold).Sized(400, 100).Bottom(26)),
            m_Confetti = Kit.Confetti().Hidden(),
            Kit.Row(780, 140, spacing: 28).Bottom(64).Holding(
                m_AcceptButton = Kit.Button("Accept", "game_over_continue", Palette.Go, 780),
                m_DeclineButton = Kit.Button("Decline", "no_ads_thanks_button", Palette.Quiet, 376).PopsIn().Hidden(),
                m_ClaimFirstGiftButton = Kit.Button("Claim", "rewards_panel_claim", Palette.Go, 376).PopsIn().Hidden())));

    // A dark copy of one slice of the gift, counted from the bottom, which lies on it until that part is collected.
    private Node Cover(int index)
    {
        const float SLICE = GIFT_SIZE / MAX_GIFT_PARTS;
        // A slice is 420 / 3 = 140 high. For index 1 the clip area stands 140 above the bottom and
        // the icon inside is moved down by 140, so the visible strip lies exactly over the same
        // strip of the gift. Adding to the list here keeps it in order from the bottom up, which
        // CollectPart relies on.
        m_GiftParts.Add(Kit.Icon("gift", GIFT_SIZE).Bottom(-index * SLICE).Set(cover => cover.Color = Palette.Deep));
        return Kit.Area(GIFT_SIZE, SLICE).Bottom(index * SLICE).With(new Clip()).Holding(m_GiftParts[^1]);
    }

    /// <summary>
    /// The slot has to carry the name ITEM_SLOT, since both the preview and the later popup look it
    /// up by that name.
    /// </summary>
    private static RenderTextureAtlas AtlasTemplate() => new(5, new RenderTargetSlot(new Vector2(4)).Named(ITEM_SLOT));
}
