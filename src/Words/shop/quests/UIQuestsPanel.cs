/*
 * Lists the active quests as cards and swaps or removes a card once its reward is claimed.
 * Initialize rebuilds the page from scratch, on waking and whenever the main hub's quests section
 * is pressed. After a claim the card shrinks and OnQuestViewChagned is raised; HandleChangedView
 * then gives it the quest held in m_ScheduledQuest or, if there is none, destroys it. The
 * scheduler fills that field through an event, so it must be bound before a claim.
 */
namespace Words.UI;

/// <summary>The carousel's page of active quests. A claimed card shrinks and grows back with the next one.</summary>
public sealed class UIQuestsPanel() : UICarouselMenuItem(EMainHubSelection.Quests)
{
    private const float QUEST_CHANGE_DURATION = 0.5f;
    private const float CARD_STAGGER = 0.08f;
    private const float RESET_POS_DELAY = 0.1f;

    private readonly List<PipesQuestViewComponent> m_QuestViews = [];
    private ScrollView m_Scroll = null!;
    private Node m_AllCompleted = null!;
    private UIMainHubPanel? m_MainHub;
    /// <summary>
    /// Holds one quest at a time: a later announcement replaces an earlier one that no card has
    /// taken yet.
    /// </summary>
    private Quest? m_ScheduledQuest;

    public Event OnBackPressed { get; } = new();

    /// <summary>A claimed card has finished shrinking.</summary>
    public Event<PipesQuestViewComponent> OnQuestViewChagned { get; } = new();

    /// <summary>
    /// The live list, which is emptied and refilled by Initialize.
    /// </summary>
    public IReadOnlyList<PipesQuestViewComponent> QuestViews => m_QuestViews;

    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;

    public static UIQuestsPanel Create()
    {
        var page = new UIQuestsPanel();
        return page.Sized(Screen.WIDTH, Screen.HEIGHT).Holding(
            Kit.Row(1000, 150).Top(TOP_MARGIN).Holding(Kit.Icon("scroll", 120), Kit.Title("main_hub_quests_button").Hugging()),
            page.m_Scroll = Kit.Scroll(Screen.WIDTH, Screen.HEIGHT - TOP_MARGIN - BOTTOM_MARGIN - 150, Kit.List()).Bottom(BOTTOM_MARGIN),
            page.m_AllCompleted = Kit.Area(900, 700).Hidden().PopsIn().Holding(
                Kit.Owl(480, "sleep").Top(),
                Kit.Text("all_quests_completed_desc", TextSize.HEADING).Sized(900, 160).Bottom()));
    }

    /// <summary>Builds the cards anew from the active quests.</summary>
    public override void Initialize()
    {
        // Undoing the last setup first keeps listeners from being bound twice, and it has to come
        // before m_MainHub is read anew so that they are removed from the hub they were added to.
        UnInitialize();
        m_MainHub = UIManager.Instance.GetPanel<UIMainHubPanel>(PanelID.MainHub);
        SpawnQuestViews();
        BindEvents();
        Tween.Call(this, RESET_POS_DELAY, ResetPos);
    }

    public override void UnInitialize()
    {
        m_Scroll.Content.DestroyChildren();
        m_QuestViews.Clear();
        // Dropped because the cards are about to be built from all active quests, and a leftover
        // could appear a second time after a claim.
        m_ScheduledQuest = null;
        UnBindEvents();
    }

    protected override void Wake() => Initialize();

    /// <summary>
    /// The scheduler belongs to the app-wide core and not to this page, so its listener has to be
    /// removed when the page goes.
    /// </summary>
    protected override void OnDestroy() => UnBindEvents();

    private void SpawnQuestViews()
    {
        foreach (var quest in Core.QuestsManager.GetAllActiveQuests())
        {
            // The delay grows with the cards already added: 0, 0.08, 0.16 seconds and so on, so
            // they pop in one after another.
            var card = Scenes.Spawn(PipesQuestViewComponent.Create(CARD_STAGGER * m_QuestViews.Count), m_Scroll.Content);
            card.Initialize(quest);
            card.OnRewardClaimed.AddListener(HandleRewardClaim);
            m_QuestViews.Add(card);
        }
        m_AllCompleted.SetActive(m_QuestViews.Count == 0);
        Layout.Rebuild(m_Scroll);
    }

    private void BindEvents()
    {
        OnQuestViewChagned.AddListener(HandleChangedView);
        Core.QuestScheduler.OnNewQuestScheduled.AddListener(SetNewScheduledQuest);
        // The hub may be absent, in which case the page is rebuilt only by a direct call to
        // Initialize.
        m_MainHub?.OnQuestsSectionPressed.AddListener(Initialize);
    }

    private void UnBindEvents()
    {
        OnQuestViewChagned.RemoveListener(HandleChangedView);
        Core.QuestScheduler.OnNewQuestScheduled.RemoveListener(SetNewScheduledQuest);
        m_MainHub?.OnQuestsSectionPressed.RemoveListener(Initialize);
    }

    private void ResetPos() => m_Scroll.ScrollTo(0);

    private void SetNewScheduledQuest(Quest quest) => m_ScheduledQuest = quest;

    /// <summary>
    /// The event waits for the end of the shrinking, which also leaves half a second for a new
    /// quest to be announced.
    /// </summary>
    private void HandleRewardClaim(PipesQuestViewComponent card) =>
        card.TweenScale(0, QUEST_CHANGE_DURATION).Eased(Ease.InBack).OnComplete(() => OnQuestViewChagned.Invoke(card));

    private void HandleChangedView(PipesQuestViewComponent card)
    {
        // No successor was announced in time, so the card goes for good, and the sleeping owl
        // appears if it was the last.
        if (m_ScheduledQuest is null)
        {
            m_QuestViews.Remove(card);
            card.Node.Destroy();
            m_AllCompleted.SetActive(m_QuestViews.Count == 0);
            return;
        }
        // The quest is exchanged while the card is at scale 0, so the change itself is not seen.
        card.Initialize(m_ScheduledQuest);
        card.TweenScale(1, QUEST_CHANGE_DURATION).Eased(Ease.OutBack);
        // Used up, so that the next claimed card does not receive the same quest.
        m_ScheduledQuest = null;
    }
}
