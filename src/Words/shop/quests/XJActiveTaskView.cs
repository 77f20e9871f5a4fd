/*
 * Polls the quests every frame and redraws the strip only when something it shows has changed.
 * EachFrame condenses the main quest into a Status, compares it with m_Shown and hands a new one
 * to SetupView, which writes all the controls from it. A press on the reward button pays for the
 * quest held in m_Shown. Template has to run before Wake, because it creates the button that Wake
 * listens to; Create sees to that.
 */
namespace Words.UI;

/// <summary>A strip that follows the open task of the main quest, and pays the quest's reward when it is done.</summary>
public sealed class XJActiveTaskView : Component
{
    private const string PROGRESS_FORMAT = "{0}/{1}";

    private UIButton m_RewardButton = null!;
    private UIButton[] m_Surfaces = [];
    private UILabel m_ActiveTaskDescription = null!;
    private UILabel m_RewardLabel = null!;
    private UILabel m_QuestProgressLabel = null!;
    private UILabel m_ClaimRewardLabel = null!;
    private ProgressBar m_ProgressFillImage = null!;
    private Image m_RewardCurrency = null!;
    private Image m_IconImage = null!;
    private Box m_ExclamationReminder = null!;
    /// <summary>
    /// The status drawn last. Null matches no status, so it forces a redraw.
    /// </summary>
    private Status? m_Shown;

    private static QuestsManager Quests => WordsApp.Instance.GlobalGameplayCore.QuestsManager;

    public static XJActiveTaskView Create() => new XJActiveTaskView().Set(view => view.Template());

    protected override void Wake()
    {
        this.Listen(m_RewardButton.OnClick, HandleCollectRewardPressed);
        // The language is not part of Status, so without this reset the comparison in EachFrame
        // would keep the old texts on screen.
        this.Listen(LocalizationManager.Instance.OnLanguageChanged, () => m_Shown = null);
    }

    // Without a main quest, and with quests still to do, the strip keeps what it showed last.
    protected override void EachFrame()
    {
        bool allCompleted = Quests.GetQuestDatabase().AllQueststCompleted();
        // A null quest gets past the next check only when all quests are completed, and then
        // stands for that finished state.
        var quest = allCompleted ? null : Quests.GetMainActiveQuest();
        if (quest is null && !allCompleted)
            return;
        var status = Status.Of(quest);
        // Record equality compares quest, task, progress and IsDone, so a change in one of them is
        // enough to redraw.
        if (status == m_Shown)
            return;
        m_Shown = status;
        SetupView(status);
    }

    private static string Localized(string key) => LocalizationManager.Instance.GetLocalizedText(key);

    private void SetupView(Status status)
    {
        var (quest, task, progress, isDone) = status;
        var threshold = QuestUtils.GetTaskGoal(task);
        // The bar is full when the quest is done or none is left. Otherwise 3 of 12 gives 0.25,
        // and a goal of zero gives an empty bar, because the float division would yield no usable
        // number.
        m_ProgressFillImage.Value = quest is null || isDone ? 1 : threshold.IsZero ? 0 : (float)progress / (float)threshold;
        m_QuestProgressLabel.Node.SetActive(quest is not null && !isDone);
        m_QuestProgressLabel.SetRawText(string.Format(PROGRESS_FORMAT, progress, threshold));
        m_ActiveTaskDescription.SetRawText(
            quest is null ? Localized("all_quests_completed_desc")
            : isDone ? Localized("quest_claim_reward")
            : QuestsGenerator.GetTaskDescription(task) ?? "");
        m_ClaimRewardLabel.SetRawText(isDone ? "CLAIM!" : "");
        // One flag sets both: the button takes presses just when the reminder is visible.
        m_ExclamationReminder.Node.SetActive(m_RewardButton.Interactable = isDone);
        foreach (var surface in m_Surfaces)
            surface.SetVisualState(isDone ? EUIButtonState.Selected : EUIButtonState.Disabled);
        m_RewardButton.Node.SetActive(quest is not null);
        quest?.ShowReward(m_RewardLabel, m_RewardCurrency);
        // With no task, as when all quests are completed, the icon keeps its last picture.
        if (task is not null)
        {
            // A task of another kind has no statistic, so its icon is looked up with None.
            var statistic = (task as PlayerStatisticsTaskDefinition)?.StatisticType ?? EPlayerStatisticType.None;
            m_IconImage.Sprite = Resources.Json<TaskIconsRegistry>(TaskIconsRegistry.PATH)?.GetIcon(task.Type, statistic);
        }
    }

    private void HandleCollectRewardPressed()
    {
        // Takes the quest on display rather than asking for the main one again, so the player is
        // paid for what the strip shows. IsClaimable is checked at the press, as the status dates
        // from the last redraw.
        if (m_Shown?.Quest is not { } quest || !quest.IsClaimable())
            return;
        WordsApp.Instance.Inventory.AddCurrency(quest.QuestData.RewardDefinition?.Currency);
        // Nothing is redrawn here; the strip changes when EachFrame next reads a different status.
        quest.QuestData.IsRewardCollected = true;
    }

    private void Template()
    {
        var body = Kit.Card("ActiveTask", 740, 200, Palette.Card,
            Kit.Well(152, 152, 32).Left(24).Holding(m_IconImage = Kit.Icon("scroll", 112)),
            m_ActiveTaskDescription = Kit.Text(size: TextSize.SMALL).AlignLeft().Sized(510, 100).Top(18).Left(200),
            m_ProgressFillImage = Kit.Bar(330, 28).Bottom(36).Left(200),
            m_QuestProgressLabel = Kit.Paragraph(size: TextSize.CAPTION).AlignRight().Sized(170, 44).Bottom(28).Right(30),
            m_ClaimRewardLabel = Kit.Text(size: TextSize.SMALL, color: Palette.Gold).AlignRight().Sized(170, 48).Bottom(26).Right(30));
        m_RewardButton = Kit.Card("CollectTask", 234, 200, Palette.Quiet,
            m_RewardCurrency = Kit.Picture(null, 92).Top(22),
            m_RewardLabel = Kit.Text(size: TextSize.VALUE).Sized(210, 66).Bottom(16),
            m_ExclamationReminder = Kit.Pill(64, 64, Palette.Red).Top(-16).Right(-10).With(new UIPulsable()).Holding(
                Kit.Glyph("bell", 40)));
        // SetupView gives these two cards the same visual state, so the strip changes tone as a
        // whole.
        m_Surfaces = [body, m_RewardButton];
        // The body is for display: it takes no presses, and being off must not dim it.
        body.Face.DimsWhenOff = body.Interactable = false;
        this.Sized(1000, 200).Holding(body.With(new ToneByState()).Left(), m_RewardButton.With(new ToneByState()).Right());
    }

    /// <summary>All that the strip shows, read from one quest.</summary>
    private readonly record struct Status(Quest? Quest, TaskDefinition? Task, BigInteger Progress, bool IsDone)
    {
        public static Status Of(Quest? quest)
        {
            // The first unfinished task is shown: with done, open, open it is the second. Once all
            // are done the last one stays, so the strip still has an icon, and an empty list gives
            // null.
            var task = quest?.QuestData.Tasks.Find(static task => !task.IsDone) ?? quest?.QuestData.Tasks.LastOrDefault();
            // Comparing with true turns the null of a missing quest into false.
            return new(quest, task, QuestUtils.GetTaskCurrentProgress(task), quest?.QuestData.IsDone == true);
        }
    }
}
