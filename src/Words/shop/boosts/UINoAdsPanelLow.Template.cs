/*
 * Lays out the starter pack popup: three reward tiles above the video button and the refusal
 * button. It assigns the button fields that Wake listens to.
 */
namespace Words.UI;

public sealed partial class UINoAdsPanelLow
{
    private static string SkipName => LocalizationManager.Instance.GetLocalizedText("no_ads_popup_free_skip_desc");

    /// <summary>
    /// The minutes and the gold come from the constants that Grant uses, but the 3 of the skips is
    /// written into FREE_SKIPS_FORMAT and must be changed together with FREE_SKIPS.
    /// </summary>
    [PanelTemplate(PanelID.StarterPackLowPanel)]
    private Node Template() => Kit.OfferPopup(this, 960, Kit.Icon("gift", 340), "no_ads_title", out m_CloseButton,
        Kit.Row(820, 290, spacing: 20).Top(262).Holding(
            Item("no_ads", $"{AD_FREE_MINUTES} min", 0.1f),
            Item("coins_2", string.Format(GOLD_BONUS_FORMAT, GOLD_TO_ADD), 0.2f),
            Item("skip", string.Format(FREE_SKIPS_FORMAT, SkipName), 0.3f)),
        m_BuyButton = Kit.Button("WatchAd", "buy_free", Palette.Go, width: 820, glyph: "video").Bottom(214),
        m_NoThanksButton = Kit.Button("NoThanks", "no_ads_thanks_button", Palette.Quiet, width: 820, height: 110).Bottom(66));

    private static Box Item(string icon, string text, float delay) => Kit.Well(260, 290).PopsIn(delay).Holding(
        Kit.Icon(icon, 150).Top(30),
        Kit.RawText(text).Sized(240, 84).Bottom(16));
}
