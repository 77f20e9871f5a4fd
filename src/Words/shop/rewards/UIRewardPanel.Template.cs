/*
 * Lays out the node tree that the reward panels share. A subclass calls Layout from its own
 * template with two icons and any extra lines, and Layout assigns the controls that the rest of
 * the class listens to and animates. The closed icon is visible from the start, while all of
 * m_MainPanel stays hidden until the shake ends and OpenMainPanel swaps the two.
 */
namespace Words.UI;

public abstract partial class UIRewardPanel
{
    /// <summary>
    /// The closed icon and the reward icon share this height, so the reward appears where the
    /// closed one shook; rays and confetti are centred there too.
    /// </summary>
    private const float PRIZE_Y = 340;

    /// <param name="closed">The icon that shakes before the reward is revealed.</param>
    /// <param name="prize">The icon of the reward.</param>
    /// <param name="extras">Lines beneath the amount.</param>
    protected Node Layout(string closed, string prize, params IEnumerable<IElement> extras) => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Rays(1100).At(0, PRIZE_Y).PopsIn(),
        ShakeableObject = Kit.Icon(closed, 460).At(0, PRIZE_Y).PopsIn(),
        m_MainPanel = new Node("Opened").Fill().Hidden().Holding(
            m_InvisibleCloseButton = Kit.Bare("Continue", Screen.WIDTH, Screen.HEIGHT,
                Kit.Paragraph("reward_tap_to_continue", TextSize.SMALL).At(0, -690).PopsIn(0.4f)),
            Kit.Slab(880, 820, radius: Kit.POPUP_RADIUS).At(0, -210).PopsIn().Holding(
                Kit.Column(780, 680, spacing: 42).Bottom(56).Holding(
                    Kit.Title("game_over_congrats").Sized(780, 100),
                    Kit.Well(660, 170).Holding(
                        m_RewardEarned = UINumberLabel.On(Kit.Text(size: TextSize.HERO, color: Palette.Gold).Fill(16))))
                .Holding(extras)
                .Holding(
                    m_PulseButtonObject = Kit.Area(660, 140).Holding(
                        m_DoubleRewardButton = RVButtonView.Create("DoubleReward", "rewards_panel_watch_ad", width: 660)),
                    m_CloseButton = Kit.Button("Claim", "calendar_reward_claim_button", Palette.Go, width: 660))),
            Kit.Confetti().At(0, PRIZE_Y),
            RewardIcon = Kit.Icon(prize, 400).At(0, PRIZE_Y).PopsIn()));
}
