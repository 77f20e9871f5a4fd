/*
 * Builds the consent screen as one nested expression: a notice that holds a popup with three
 * choices, and the accept button. The notice, the sliders and the button are assigned to fields
 * while the tree is built, so code that uses those fields depends on Template having run. The
 * notice starts hidden and stays unseen until it is shown.
 */
namespace Words;

public sealed partial class ConsentLogic
{
    [Scene(SCENE_NAME)]
    public ConsentLogic Template() => this.Named(nameof(ConsentLogic)).Fill().With(new Canvas()).Holding(
        Kit.Sky(),
        m_ConsentNotice = new Node("ConsentNotice").Fill().Hidden().Holding(
            Kit.Popup(1000, 1160).Top(420).PopsIn().Holding(
                Kit.Owl(340, "wave").Top(-326),
                Kit.Title("consent_title").Sized(900, 100).Top(48),
                Kit.Paragraph("consent_intro").Sized(880, 170).Top(156),
                Kit.Column(920, 760, spacing: Kit.GAP).Bottom(48).Holding(
                    Choice("video", "consent_ads", m_PersonalizedAdsSlider = ConsentSlider.Create("PersonalizedAds")),
                    Choice("chart", "consent_analytics", m_SupportAndAnalyticsSlider = ConsentSlider.Create("SupportAndAnalytics")),
                    Choice("person", "consent_age", m_AreYouAdultSlider = ConsentSlider.Create("AreYouAdult")))),
            m_StartGameButton = Kit.Button("Accept", "consent_accept", Palette.Go, 840, 160, glyph: "play").Bottom(110).PopsIn(0.15f)));

    /// <summary>
    /// The key is a prefix: consent_ads needs the texts consent_ads_title and consent_ads_descr.
    /// Three slabs of 228 take 684 of the column's 760, which leaves 76 for the gaps and no room
    /// for a fourth.
    /// </summary>
    private static Box Choice(string glyph, string key, ConsentSlider slider) => Kit.Slab(920, 228, Palette.Quiet).Holding(
        Kit.Pill(112, 112, Palette.Violet).Left(28).Holding(Kit.Glyph(glyph, 64)),
        Kit.Column(550, 200, spacing: 8).Left(166).Holding(
            Kit.Text(key + "_title").AlignLeft().Sized(550, 56),
            Kit.Caption(key + "_descr").AlignLeft().Sized(550, 126).Hugging()),
        slider.Right(24));
}
