/*
 * Builds the popup's node tree and assigns the controls that Initialize fills and Wake listens to.
 * The video and claim buttons share one place at the bottom: the claim button starts hidden, and
 * ShowDoubled swaps them.
 */
namespace Words.UI;

public sealed partial class UIRewardsPopup
{
    /// <summary>
    /// Until that swap, the close button is the way to take the single reward. The amount is
    /// written with CURRENCY_FORMAT, so 50 reads "50 x" in front of the currency's icon.
    /// </summary>
    [PanelTemplate(PanelID.RewardsPopup)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1080).At(0, -90).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Owl(300, "wave").Top(-288),
            m_CloseButton = Kit.CloseButton(),
            Kit.Column(780, 790, spacing: 22).Top(44).Holding(
                m_Title = Kit.Text(size: TextSize.HEADING).Sized(660, 90),
                m_SubTitle = Kit.Text(color: Palette.Gold).Sized(780, 60),
                Kit.Showcase(780, 340).Holding(Kit.Row(700, 160).Holding(
                    m_RewardCurrencyAmountLabel = UINumberLabel.On(
                        Kit.Text(size: TextSize.HERO).Sized(520, 140).Hugging(), CURRENCY_FORMAT),
                    m_CurrencyIcon = Kit.Icon("coin", 140))),
                m_Description = Kit.Paragraph().Sized(780, 120),
                m_WatchAdDescription = Kit.Caption("rewards_popup_watch_ad_description").Sized(780, 80)),
            m_WatchAdButton = Kit.Button("WatchAd", "rewards_panel_watch_ad", Palette.Reward, 780, glyph: "video").Bottom(64),
            m_ClaimRewardButton = Kit.Button("Claim", "rewards_panel_claim", Palette.Go, 780).Bottom(64).PopsIn().Hidden()));
}
