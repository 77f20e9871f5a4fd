/*
 * Builds a quest card as two slabs of equal size in the same place: one for the task in progress,
 * one for the finished quest with its chest. Initialize activates one and deactivates the other.
 * The widgets go into fields that the rest of the class fills with a quest's data, so Create must
 * be followed by Initialize.
 */
namespace Words.UI;

public sealed partial class PipesQuestViewComponent
{
    private const float WIDTH = 1000;
    private const float HEIGHT = 408;
    private const float TEXT_LEFT = 300;
    /// <summary>
    /// What remains right of TEXT_LEFT once the margin is taken off: 700 minus Kit.MARGIN.
    /// </summary>
    private const float TEXT_WIDTH = WIDTH - TEXT_LEFT - Kit.MARGIN;

    /// <param name="delay">Seconds before it pops in.</param>
    public static PipesQuestViewComponent Create(float delay = 0)
    {
        var card = new PipesQuestViewComponent();
        // The pop-in sits on an inner area and not on the card itself, whose scale UIQuestsPanel
        // animates when a quest is claimed.
        return card.Sized(WIDTH, HEIGHT).Holding(
            Kit.Area(WIDTH, HEIGHT).PopsIn(delay).Holding(card.TaskTemplate(), card.CompletionTemplate()));
    }

    private Node TaskTemplate() => m_TaskContentObject = Kit.Slab(WIDTH, HEIGHT).Node.Holding(
        m_ComponentTaskImage = Kit.Picture(null, 224).Top(36).Left(Kit.MARGIN).Holding(m_ComponentIcon = Kit.Picture(null, 144).At(0, 6)),
        m_ComponentTitleImage = Kit.Pill(TEXT_WIDTH, 84).Top(36).Left(TEXT_LEFT).Holding(
            m_Title = Kit.Text(size: TextSize.VALUE).AlignLeft().Sized(TEXT_WIDTH - 72, 76)),
        m_TaskDescription = Kit.Paragraph().AlignLeft().Sized(TEXT_WIDTH - 36, 130).Top(132).Left(TEXT_LEFT + 36),
        m_ProgressFillImage = Kit.Bar(TEXT_WIDTH, 36).Top(286).Left(TEXT_LEFT).Holding(
            m_ProgressStepController = new UIProgressStepController(StepTemplate).Sized(TEXT_WIDTH, 36)),
        Kit.Caption("reward_title").Sized(240, 42).Top(270).Left(32),
        Kit.Row(224, 70, spacing: 12).Top(312).Left(Kit.MARGIN).Holding(
            m_RewardCurrency = Kit.Picture(null, 60),
            m_RewardValueLabel = Kit.Text(size: TextSize.VALUE, color: Palette.Gold).Sized(160, 66).Hugging()));

    /// <summary>
    /// A thin marker on the bar with its number above. SetUpBarSteps reads the number back from
    /// that caption to place the marker, so the caption must stay inside it.
    /// </summary>
    private static Box StepTemplate() => Kit.Pill(6, 36, Palette.Card.Face).Holding(Kit.Caption().Sized(96, 42).At(0, -48));

    /// <summary>
    /// Hidden at first, so that an unfinished quest's card does not flash the chest before
    /// Initialize has run.
    /// </summary>
    private Box CompletionTemplate() => m_QuestCompletionObject = Kit.Slab(WIDTH, HEIGHT).Set(it => it.OutlineWidth = 6).Hidden().Holding(
        Kit.Rays(380).At(-338, 0),
        m_ChestObject = Kit.Icon("chest", 220).At(-338, 0),
        m_QuestCompletionTitle = Kit.Text(size: TextSize.HEADING).Sized(TEXT_WIDTH - 40, 84).Top(44).Right(Kit.MARGIN),
        Kit.Paragraph("quest_completed").Sized(TEXT_WIDTH - 40, 70).Top(130).Right(Kit.MARGIN),
        m_ClaimRewardButton = Kit.Button("ClaimQuest", "calendar_reward_claim_button", Palette.Go, TEXT_WIDTH - 40, 124)
            .Bottom(50).Right(Kit.MARGIN));
}
