/*
 * Builds the node trees that PlaceholderAds spawns, and keeps no state of its own. The full-screen
 * view reports back through its close callback, with true from the finish button and false from
 * the skip button; it does not remove itself, so the callback has to. The double-click guard comes
 * last among its children, to lie over the buttons for the first moment.
 */
using Words.UI;

namespace Words.Desktop;

/// <summary>What stands in for an ad. Both views lie above every panel of the game.</summary>
internal static class PlaceholderAdViews
{
    /// <summary>
    /// The largest order there is; the banner takes the one below, so an open ad covers it.
    /// </summary>
    private const int AD_ORDER = int.MaxValue;
    private const int BANNER_ORDER = AD_ORDER - 1;

    /// <param name="close">Gets whether the ad was watched to its end.</param>
    public static Node FullScreen(AdFormat format, Action<bool> close) => new Node("Ad").Fill().With(new Canvas(AD_ORDER)).Holding(
        Kit.Sky(),
        Tag(height: 80, TextSize.SMALL).Top(56).Left(Kit.MARGIN),
        Kit.Slab(1000, 800, radius: Kit.POPUP_RADIUS).Top(220).PopsIn().Holding(
            Kit.Effect("rays", 760, Palette.Gold.WithAlpha(0.55f))
                .Set(rays => rays.TweenRotation(-360, 40).Eased(Ease.Linear).Loops(Tween.FOREVER).Unscaled()),
            Kit.Owl(440, "happy").Bottom(170),
            Kit.Icon("star", 130).At(-330, 220).Rotated(14),
            Kit.Icon("coin", 110).At(340, 150).Rotated(-12),
            Kit.Icon("gem", 100).At(-350, -170).Rotated(10),
            Kit.Icon("video", 150).At(320, -220).Rotated(-8)),
        Kit.Title("ad_placeholder_title").Top(1090),
        Kit.Paragraph(format == AdFormat.Rewarded ? "ad_placeholder_rewarded" : "ad_placeholder_interstitial").Sized(880, 180).Top(1200),
        Kit.Button("FinishAd", "ad_placeholder_finish", Palette.Go, height: 160, glyph: "check").Bottom(310).PopsIn(0.1f)
            .Set(button => button.OnClick.AddListener(() => close(true))),
        Kit.Button("SkipAd", "ad_placeholder_skip", glyph: "skip").Bottom(120).PopsIn(0.2f)
            .Set(button => button.OnClick.AddListener(() => close(false))),
        DoubleClickGuard.Create());

    /// <summary>
    /// It has no button and no callback, so it stays until its owner destroys it.
    /// </summary>
    public static Node Banner() => new Node("PlaceholderBanner").Fill().With(new Canvas(BANNER_ORDER)).Holding(
        Kit.Slab(Screen.WIDTH, 64, Palette.Card, radius: 0).Bottom().Holding(
            Tag(height: 48, TextSize.CAPTION).Left(Kit.GAP),
            Kit.Row(780, 64, spacing: 16).Right(Kit.GAP).Holding(
                Kit.Picture(Art.Owl("happy"), 56),
                Kit.Text("ad_placeholder_banner", TextSize.CAPTION).Sized(640, 56).Hugging(),
                Kit.Icon("star", 44))));

    /// <summary>
    /// The width follows the text size: at size 30 the pill is 210 wide and its text 192, which
    /// leaves 18 to spare.
    /// </summary>
    private static Box Tag(float height, float textSize) => Kit.Pill(textSize * 7, height, Palette.Gold).Holding(
        Kit.Text("ad_placeholder_tag", textSize, Palette.Reward.Ink).Sized(textSize * 6.4f, height));
}
