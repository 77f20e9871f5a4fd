/*
 * Shows one quest either as a task with progress and reward or as a chest to claim, and can be set
 * up again for another quest. Initialize stores the quest and picks the view by IsDone; nothing
 * here follows later progress, so a change needs another Initialize. The claim button opens the
 * reward panel through QuestRewards, which calls HandlePaid after paying, and OnRewardClaimed then
 * tells the owner to replace or remove the card.
 */
namespace Words.UI;

/// <summary>A quest's card: its first task and reward as they stood when it was set up, or a rocking chest to claim.</summary>
public sealed partial class PipesQuestViewComponent : TweenOwner
{
    private const float ROCKING_ANGLE = 45;
    private const float SHAKE_DURATION = 0.6f;

    private Node m_TaskContentObject = null!;
    private Image m_ComponentTaskImage = null!;
    private Image m_ComponentIcon = null!;
    private Box m_ComponentTitleImage = null!;
    private UILabel m_Title = null!;
    private UILabel m_TaskDescription = null!;
    private UILabel m_RewardValueLabel = null!;
    private Image m_RewardCurrency = null!;
    private ProgressBar m_ProgressFillImage = null!;
    private UIProgressStepController m_ProgressStepController = null!;
    private Box m_QuestCompletionObject = null!;
    private UILabel m_QuestCompletionTitle = null!;
    private Image m_ChestObject = null!;
    private UIButton m_ClaimRewardButton = null!;

    public Event<PipesQuestViewComponent> OnRewardClaimed { get; } = new();

    /// <summary>
    /// An empty quest until Initialize, so that readers need no null check.
    /// </summary>
    public Quest ActiveQuest { get; private set; } = new();

    public void Initialize(Quest quest)
    {
        // Stored before the views are set up, because the task view reads its text, progress and
        // reward from here.
        ActiveQuest = quest;
        bool isDone = quest.QuestData.IsDone;
        // Both slabs are switched each time, since a reused card may come from the other state.
        m_QuestCompletionObject.Node.SetActive(isDone);
        m_TaskContentObject.SetActive(!isDone);
        if (isDone)
            SetUpQuestCompletionView(quest.QuestData);
        else
            SetUpQuestContentView(quest.QuestData);
    }

    protected override void Wake() => this.Listen(m_ClaimRewardButton.OnClick, OpenQuestRewardPanel);

    private void SetUpQuestContentView(QuestDefinition data)
    {
        m_ComponentTitleImage.Color = data.Decoration.BackgroundColor;
        m_ComponentTaskImage.Sprite = data.Decoration.BackgroundSprite;
        m_ComponentIcon.Sprite = data.Decoration.Icon;
        m_Title.SetLocalizationKey(data.TitleKey);
        m_TaskDescription.SetRawText(ActiveQuest.Describe() ?? "No Task!");
        (m_ProgressFillImage.Value, m_ProgressFillImage.Color) = (ActiveQuest.FirstTaskProgress(), data.Decoration.ForegroundColor);
        // A quest without tasks gets an empty target, an empty bar and the text "No Task!".
        SetUpBarSteps(data.Tasks.FirstOrDefault()?.GetTaskTarget() ?? "");
        // Without a reward this shows an amount of 0 and the gold icon.
        ActiveQuest.ShowReward(m_RewardValueLabel, m_RewardCurrency);
    }

    // Each marker stands where the bar will be at its number.
    private void SetUpBarSteps(string target)
    {
        var steps = m_ProgressStepController.Node;
        // Clears the markers of the previous quest, which would otherwise remain on a reused card.
        steps.DestroyChildren();
        m_ProgressStepController.InitializeBarSteps(target);
        // X is measured from the middle of the bar, hence the 0.5: with a target of 20, the marker
        // for 5 stands at width * (0.25 - 0.5), a quarter of the width left of the middle, and the
        // one for 20 at the right end.
        foreach (var marker in steps.Children.Where(child => child.ActiveSelf))
            marker.X = steps.Width * (QuestUtils.Parse<float>(marker.Find<Label>()!.Text) / QuestUtils.Parse<float>(target) - 0.5f);
    }

    private void SetUpQuestCompletionView(QuestDefinition data)
    {
        var (back, fore) = (data.Decoration.BackgroundColor, data.Decoration.ForegroundColor);
        m_QuestCompletionTitle.SetLocalizationKey(data.TitleKey);
        m_QuestCompletionTitle.Color = fore.Lighter(0.35f);
        m_QuestCompletionObject.Color = Color.Lerp(Palette.Card.Face, back, 0.35f);
        m_QuestCompletionObject.OutlineColor = fore;
        // Starting at -45 makes the swing to 45 and back even on both sides.
        m_ChestObject.Rotated(-ROCKING_ANGLE);
        // The rocking has no end of its own, so it is owned here and stopped by ClearTween once
        // the reward is paid.
        Own(m_ChestObject.TweenRotation(ROCKING_ANGLE, SHAKE_DURATION).Eased(Ease.InOutSine).Loops(Tween.FOREVER, LoopType.Yoyo));
    }

    private void OpenQuestRewardPanel() => QuestRewards.OpenRewardPanel(ActiveQuest, HandlePaid);

    /// <summary>
    /// Payment may arrive after the card is gone, so the tween is cleared in either case but the
    /// event is raised only for a living card.
    /// </summary>
    private void HandlePaid()
    {
        ClearTween();
        if (this.IsAlive())
            OnRewardClaimed.Invoke(this);
    }
}
