/*
 * Draws one notification or tracked quest on a card and lets the player claim its reward. Both
 * entry points go through Fill, which sets every widget again, so one card can be reused. Fill
 * also shrinks the checkmark to nothing; the owner then calls SetScaleTween, and the end of that
 * growth raises OnCheckmarkScaledUp. A press on the claim button leads to QuestRewards, at once or
 * after the game over panel has closed.
 */
namespace Words.UI;

/// <summary>The notification card: a checkmark and a claim button for what is done, a bar for what is under way.</summary>
public sealed class QuestNotification : TweenOwner
{
    private const float CHECKMARK_SHRINK_DURATION = 0.1f;
    private const float CHECKMARK_SCALE_UP_DELAY = 0.4f;
    private const float CHECKMARK_SCALE_UP_DURATION = 0.9f;
    private const float WIDTH = 336;

    private Stack m_Column = null!;
    private UILabel m_Title = null!;
    private Box m_TitleBackground = null!;
    private Image m_Icon = null!;
    private UILabel m_Content = null!;
    private ProgressBar m_ProgressBar = null!;
    private Image m_Checkmark = null!;
    private UIButton m_ClaimButton = null!;
    /// <summary>
    /// The quest that the claim button acts on; null while the card shows something that cannot be
    /// claimed.
    /// </summary>
    private Quest? m_DoneQuest;

    public Event OnCheckmarkScaledUp { get; } = new();

    public static QuestNotification Create() => new QuestNotification().Set(card => card.Template());

    /// <summary>
    /// A null progress hides the bar. Without a reward there is nothing to claim, so the quest is
    /// withheld and the button stays hidden.
    /// </summary>
    public void ShowNotification(Notification notification) =>
        Fill(notification, isDone: true, claimable: notification.Reward is null ? null : notification.Quest, progress: null);

    public void ShowTrackQuest(Quest quest)
    {
        // Progress runs up to 1: at 0.5 the card has a half-full bar and no checkmark, at 1 a full
        // bar, a checkmark and possibly the claim button. A quest without tasks counts as 0.
        float progress = quest.FirstTaskProgress();
        Fill(Notification.ConvertQuestToNotification(quest), isDone: progress >= 1, claimable: progress >= 1 ? quest : null, progress);
    }

    /// <summary>Runs for a hidden checkmark too, since its end is what sends the card away.</summary>
    public void SetScaleTween() => Own(m_Checkmark.TweenScale(1, CHECKMARK_SCALE_UP_DURATION)
        .Delay(CHECKMARK_SCALE_UP_DELAY).Eased(Ease.OutBack).OnComplete(OnCheckmarkScaledUp.Invoke));

    protected override void Wake() => this.Listen(m_ClaimButton.OnClick, HandleClaimButtonPressed);

    protected override void OnDisable() => ClearTween();

    private void Fill(Notification notification, bool isDone, Quest? claimable, float? progress)
    {
        m_Title.SetLocalizationKey(notification.TitleKey);
        m_TitleBackground.Color = notification.ColorBgc.WithAlpha(0.35f);
        m_Icon.Sprite = notification.SpriteScroll;
        m_Content.SetRawText(notification.ContentText);
        m_ProgressBar.Node.SetActive(progress is not null);
        (m_ProgressBar.Value, m_ProgressBar.Color) = (progress ?? 0, notification.ColorBgc);
        m_Checkmark.Node.SetActive(isDone);
        // Brings a checkmark left at full size by an earlier showing back to 0, so that
        // SetScaleTween has something to grow.
        Own(m_Checkmark.TweenScale(0, CHECKMARK_SHRINK_DURATION));
        m_DoneQuest = claimable;
        // With no quest the comparison is null == false, which is false, so the button is both
        // hidden and disabled. It takes a quest whose reward is still uncollected to show it.
        m_ClaimButton.Node.SetActive(m_ClaimButton.Interactable = claimable?.QuestData.IsRewardCollected == false);
        Layout.Rebuild(m_Column);
    }

    private void HandleClaimButtonPressed()
    {
        // The card may show another quest by the time the end of the match has been dismissed.
        if (m_DoneQuest is not { } quest)
            return;
        if (UIManager.Instance.GetPanel(PanelID.GameOver) is { } gameOver)
        {
            m_ClaimButton.Interactable = false;
            // The quest is captured at the press, so the claim still goes to it if the card is
            // refilled before the game over panel closes. The button is disabled meanwhile to keep
            // a second press from adding another listener.
            gameOver.OnPanelClose.AddListener(_ => ClaimReward(quest));
        }
        else
            ClaimReward(quest);
    }

    private void ClaimReward(Quest quest)
    {
        QuestRewards.OpenRewardPanel(quest);
        // If the card has moved on to another quest, the button now belongs to that one and must
        // stay.
        if (quest == m_DoneQuest)
            m_ClaimButton.Hide();
    }

    private void Template()
    {
        m_Column = Kit.Column(WIDTH, 0, spacing: 22, align: 0).Set(column => (column.FitsContent, column.Padding) = (true, 28));
        var slab = new Box { Radius = Kit.CARD_RADIUS, EdgeDepth = Kit.EDGE, OutlineWidth = 4, OutlineColor = Palette.Lilac };
        this.Sized(WIDTH, 0).Holding(m_Column.With(slab.Toned(Palette.Card)).Holding(
            m_TitleBackground = Kit.Well(WIDTH - 32, 96, 28).Holding(m_Title = Kit.Text(size: TextSize.SMALL).Fill(6)),
            m_Icon = Kit.Picture(null, 140).Holding(m_Checkmark = Kit.Icon("check", 76).At(76, -38)),
            m_Content = Kit.Paragraph(size: TextSize.CAPTION).Sized(WIDTH - 32, 130).Hugging(),
            m_ProgressBar = Kit.Bar(WIDTH - 56, 28),
            m_ClaimButton = Kit.Button("ClaimNotified", "calendar_reward_claim_button", Palette.Go, WIDTH - 48, 92)));
    }
}
