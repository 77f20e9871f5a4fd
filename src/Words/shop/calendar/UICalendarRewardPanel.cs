/*
 * Plays the unveiling of a single day's reward in fixed steps. Initialize supplies the day and its
 * texts, then Show fades in the reward item, whose callback brings up the unveil button. Pressing
 * that starts the item's reveal, and its callback HandleUnveiled claims the day and shows the
 * claim button, which merely dismisses the popup.
 */
namespace Words.UI;

/// <summary>One day's reward under a question mark. Unveiling it claims the day.</summary>
public sealed class UICalendarRewardPanel : UIBasePopup
{
    /// <summary>
    /// Template assigns these controls, so it has to run before Wake or Initialize touches them.
    /// </summary>
    private UIButton m_ClaimRewardButton = null!;
    private UIButton m_UnveilRewardButton = null!;
    private UILabel m_Title = null!;
    private UILabel m_RewardDescription = null!;
    private UIRewardItem m_RewardItem = null!;
    /// <summary>
    /// Kept from Initialize until the reveal ends, when the claim is made.
    /// </summary>
    private CalendarDayData? m_Day;
    /// <summary>
    /// Keeps a repeated Show from replaying the entrance and bringing back an unveil button that
    /// was already used.
    /// </summary>
    private bool m_Shown;

    private static LocalizationManager Texts => LocalizationManager.Instance;

    public void Initialize(CalendarDayData day)
    {
        m_Day = day;
        m_Title.SetRawText(string.Format(Texts.GetLocalizedText("calendar_day_game_title"), day.Day));
        // Without a reward the title is set, but the item and the description stay untouched.
        if (day.GetReward() is not { } reward)
            return;
        m_RewardItem.Initialize(reward);
        string currency = Texts.GetLocalizedText(LocalizationHelper.GetKeyForCurrency(reward.Currency));
        string format = Texts.GetLocalizedText("calendar_reward_description");
        // The format receives the amount as {0} and the localized currency name as {1}; a reward
        // without currency formats its amount as empty text.
        m_RewardDescription.SetRawText(string.Format(format, reward.Currency?.Amount, currency));
    }

    public override void Show()
    {
        base.Show();
        if (!m_Shown)
            m_RewardItem.Show(immediate: false, m_UnveilRewardButton.Show);
        m_Shown = true;
    }

    protected override void Wake()
    {
        base.Wake();
        this.Listen(m_UnveilRewardButton.OnClick, HandleUnveilPressed);
        this.Listen(m_ClaimRewardButton.OnClick, Dismiss);
    }

    private void HandleUnveilPressed()
    {
        // The button goes away before the reveal starts, so it is not on offer while the animation
        // plays.
        m_UnveilRewardButton.Hide();
        m_RewardItem.ShowReward(immediate: false, HandleUnveiled);
    }

    private void HandleUnveiled()
    {
        // The claim is made here, not on the claim button. Its result is not read, so the button
        // and description appear either way.
        m_Day?.TryClaim();
        m_ClaimRewardButton.Show();
        m_RewardDescription.Node.SetActive(true);
    }

    /// <summary>
    /// Both buttons sit at the same spot and start hidden, so the flow must show one at a time. The
    /// description is hidden too, since it would give the reward away.
    /// </summary>
    [PanelTemplate(PanelID.CalendarReward)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1080).At(0, -80).With(Kit.PopupAnimator(), new PopupAnimation()).Holding(
            Kit.Owl(280, "happy").Top(-268),
            m_Title = Kit.Title().Sized(780, 100).Top(44),
            Kit.Paragraph("calendar_reward_title", TextSize.VALUE).Sized(780, 70).Top(146),
            Kit.Well(740, 570).Top(250).Holding(
                Kit.Rays(520).At(0, 24),
                m_RewardItem = new UIRewardItem().At(0, 24),
                m_RewardDescription = Kit.Text(size: TextSize.HEADING, color: Palette.Gold).Sized(680, 84).Bottom(20).PopsIn().Hidden()),
            m_UnveilRewardButton = Kit.Button("Unveil", "calendar_unveil_button", Palette.Reward).Bottom(68).PopsIn().Hidden(),
            m_ClaimRewardButton = Kit.Button("Claim", "calendar_reward_claim_button", Palette.Go).Bottom(68).PopsIn().Hidden()));
}
