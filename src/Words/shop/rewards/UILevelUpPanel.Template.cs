/*
 * Builds the node tree of the level-up panel and assigns the controls that FirstFrame fills and
 * listens to. The base button starts hidden under the video button, whose pulse brings it in when
 * it ends.
 */
namespace Words.UI;

public sealed partial class UILevelUpPanel
{
    /// <summary>
    /// The video button gets an empty key because ShowAmount writes its text later, with the
    /// tripled amount.
    /// </summary>
    [PanelTemplate(PanelID.LevelUpPopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Rays(1100).At(0, 400).PopsIn(),
        Kit.Popup(880, 1000).At(0, -220).PopsIn().Holding(
            Kit.Title("level_up_title").Sized(780, 100).Top(150),
            Kit.Paragraph("level_up_description").Sized(760, 60).Top(250),
            Kit.Icon("coins_3", 230).Top(340),
            Kit.Column(720, 316, spacing: 36).Bottom(64).Holding(
                m_ClaimTrippleRewardButton = RVButtonView.Create("TripleReward", key: "", Palette.Go, 720)
                    .With(m_PulsableButton = new UIPulsable { PulseSizeIncrease = 1.06f, PulsesCount = 4 }),
                m_ClaimBaseRewardButton = Kit.PriceButton("BaseReward", Palette.Quiet, 720).PopsIn().Hidden())),
        Kit.Confetti().At(0, 400),
        Kit.Icon("star", 480).At(0, 400).PopsIn(0.1f).Holding(
            m_LevelLabel = Kit.Text(size: TextSize.GIANT, color: Palette.Reward.Ink).Sized(220, 200).At(0, -16)));
}
