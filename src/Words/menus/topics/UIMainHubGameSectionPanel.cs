/*
 * Builds the cards from the words database and turns presses on them into events for whoever owns
 * the panel. Initialize makes the cards and attaches the listeners; FirstFrame hands the languages
 * to the switcher, and each later enabling replays the entrance if cards exist. Choosing a topic
 * or the settings goes through Leave, which locks input, sends the cards away and passes the event
 * on to the bar's upward move. One shared routine field drives the entrance and the exit of the
 * cards, so starting one stops the other.
 */
namespace Words.UI;

/// <summary>The hub's main screen: the topic cards, the random tile, the language to learn and the way to the settings.</summary>
public sealed partial class UIMainHubGameSectionPanel : UIPanel
{
    /// <summary>The cards leave from this one on, and then from the first.</summary>
    private const int MENU_ITEMS_COUNT_PER_ROW = 5;

    /// <summary>
    /// In seconds: 13 cards are started over about 0.2 s.
    /// </summary>
    private const float MENU_ITEM_SHOW_UP_DELAY = 1 / 60f;

    private readonly List<UIMenuSelectItem> m_GeneratedMenuItems = [];
    private readonly LanguagesDatabase m_LanguagesRegistry = LanguagesDatabase.Load();
    /// <summary>
    /// The length must match the slots 0 to 2 that the template fills.
    /// </summary>
    private readonly UITweenAnimator[] m_Animators = new UITweenAnimator[3];
    private UIRandomCategorySelectItem? m_RandomCategorySelectItem;
    private UIButton m_SettingsButton = null!;
    private Node m_MenuItemsRoot = null!;
    private UILanguageSwitcher m_LanguageSwitcher = null!;
    private UIRepetiveVerticalMove m_BarMovement = null!;
    private Routine? m_Routine;

    /// <summary>Carries no set when the player has no energy.</summary>
    public Event<WordsSetDefinition?> OnLevelMenuPressed { get; } = new();

    public Event OnSettingsPressed { get; } = new();

    /// <summary>Carries a record that has been paid for, or none when the player has no energy.</summary>
    public Event<AGameData?> OnRandomModePlayed { get; } = new();

    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;

    public void Initialize()
    {
        // Detaching first lets this be called again without a handler being attached twice. It
        // must come before GenerateMenuItems, which empties the list that UnInitialize walks.
        UnInitialize();
        GenerateMenuItems();
        m_SettingsButton.OnClick.AddListener(HandleSettingsPressed);
        m_LanguageSwitcher.OnValueChanged.AddListener(HandleSyllablesLanguageChanged);
        m_GeneratedMenuItems.ForEach(item => item.OnMenuItemSelected.AddListener(HandleMenuItemSelected));
    }

    public void UnInitialize()
    {
        m_SettingsButton.OnClick.RemoveListener(HandleSettingsPressed);
        m_LanguageSwitcher.OnValueChanged.RemoveListener(HandleSyllablesLanguageChanged);
        m_GeneratedMenuItems.ForEach(item => item.OnMenuItemSelected.RemoveListener(HandleMenuItemSelected));
    }

    public UIMenuSelectItem? GetItem(WordsSetDefinition set) => m_GeneratedMenuItems.Find(item => item.GetWordData() == set);

    /// <summary>
    /// Plays the cards only; ReplayShowUp also brings in the bar and the sliding parts.
    /// </summary>
    public void PlayShowUp() => PlayItems(m_GeneratedMenuItems, item => item.PlayTravelTween());

    public void ReplayShowUp()
    {
        PlayShowUp();
        m_BarMovement.MoveDown();
        Slide(away: false);
    }

    public void SmoothRewindAll()
    {
        // A roll left running could still deliver a random level while the panel is on its way
        // out.
        m_RandomCategorySelectItem?.CancelRoll();
        // With 12 items, indexes 5 to 11 leave first, then 0 to 4. With five or fewer, the order
        // stays as it is.
        var order = m_GeneratedMenuItems.Skip(MENU_ITEMS_COUNT_PER_ROW).Concat(m_GeneratedMenuItems.Take(MENU_ITEMS_COUNT_PER_ROW));
        PlayItems(order, item => item.SmoothRewind());
        Slide(away: true);
    }

    /// <summary>Takes the cards and all that slides out of sight at once.</summary>
    public void RewindTweens()
    {
        // Otherwise the routine would go on starting tweens on cards that have just been rewound.
        m_Routine?.Stop();
        m_GeneratedMenuItems.ForEach(item => item.RewindTween());
        foreach (var animator in m_Animators)
            animator.Node.Position = animator.InitPosition;
    }

    public void SetButtonsInteractable(bool interactable) => m_SettingsButton.Interactable = interactable;

    public void SetButtonsTrigger(string trigger) => m_SettingsButton.Animator?.SetTrigger(trigger);

    protected override void Wake() => this.Listen(Core.TokenizationManager.OnLearnLanguageChanged, CheckLastUnlockedCategory);

    protected override void OnEnable()
    {
        // Undoes the lock that Leave set when the panel was last left.
        CanvasGroup.Interactable = true;
        // A frame later, because the cards and the bar reset themselves as they are enabled.
        if (m_GeneratedMenuItems.Count > 0)
            m_Routine = After(0, ReplayShowUp);
    }

    protected override void FirstFrame()
    {
        m_BarMovement.MoveDown();
        var languages = m_LanguagesRegistry.LanguagesDefinitions;
        string learned = Core.TokenizationManager.CurrentLearnLanguage;
        // Without a match, FirstOrDefault yields a default entry whose index is 0, so the first
        // language is shown.
        int index = languages.Index().FirstOrDefault(entry => entry.Item.Language.ToString() == learned).Index;
        m_LanguageSwitcher.Initialize(languages, index);
    }

    // The database's last set is the tutorial's and gets no card.
    private void GenerateMenuItems()
    {
        // The routine may still be walking the old cards, so it is stopped before they are
        // destroyed.
        m_Routine?.Stop();
        m_MenuItemsRoot.DestroyChildren();
        m_GeneratedMenuItems.Clear();
        foreach (var set in Core.WordsDataManager.WordsDatabase.m_Sets.SkipLast(1))
            AddItem(UIMenuSelectItem.Create(), set);
        m_RandomCategorySelectItem = AddItem(UIRandomCategorySelectItem.CreateTile(), null);
        m_RandomCategorySelectItem.OnRandomSetSelected.AddListener(HandleRandomSetSelected);
        // New cards need their shine set at once, as the language event may not come for a long
        // time.
        CheckLastUnlockedCategory();
    }

    /// <summary>
    /// Returns the item in its own type, so that the caller can reach events that only the random
    /// tile has. That tile is added with a null set.
    /// </summary>
    private T AddItem<T>(T item, WordsSetDefinition? set) where T : UIMenuSelectItem
    {
        Scenes.Spawn(item, m_MenuItemsRoot).Initialize(set);
        m_GeneratedMenuItems.Add(item);
        return item;
    }

    private void PlayItems(IEnumerable<UIMenuSelectItem> items, Action<UIMenuSelectItem> play)
    {
        m_Routine?.Stop();
        m_Routine = StartRoutine(MenuKit.OneByOne(items, MENU_ITEM_SHOW_UP_DELAY, play));
    }

    private void Slide(bool away)
    {
        foreach (var animator in m_Animators)
            animator.InitializeTween(away);
    }

    /// <summary>
    /// Input stays locked until OnEnable, so a second press can't start another exit.
    /// </summary>
    private void Leave(Action then)
    {
        CanvasGroup.Interactable = false;
        SmoothRewindAll();
        m_BarMovement.MoveUp(then);
    }

    private void CheckLastUnlockedCategory()
    {
        var newest = WordsApp.Instance.PlayerProfile.LastCategoryUnlockData;
        foreach (var item in m_GeneratedMenuItems)
        {
            // The shine is set or removed on each card, so that an earlier mark goes when the
            // newest category changes or is played. The random tile has no shine node, and both
            // calls leave it as it is.
            if (!newest.HasPlayedOnNewCategory && item.GetWordData()?.Category == newest.NewCategory)
                item.SetShine();
            else
                item.RemoveShineEffect();
        }
    }

    private void HandleMenuItemSelected(WordsSetDefinition? set)
    {
        // Without energy the panel stays in place and the event is raised at once with null; with
        // energy it is raised through Leave.
        if (Core.EnergyManager.HasEnergy)
            Leave(() => OnLevelMenuPressed.Invoke(set));
        else
            OnLevelMenuPressed.Invoke(null);
    }

    private void HandleSettingsPressed()
    {
        if (Core.PlayerActionsManager.CanPerformAction(EPlayerActionType.SettingsMenu))
            Leave(OnSettingsPressed.Invoke);
    }

    private void HandleRandomSetSelected(ProtoGameData data)
    {
        // Read once, before spending, so that paying with the last of the energy still passes the
        // data on.
        bool canPay = Core.EnergyManager.HasEnergy;
        if (canPay)
            Core.EnergyManager.SpendEnergy();
        OnRandomModePlayed.Invoke(canPay ? data : null);
    }

    /// <summary>
    /// The index is valid here because FirstFrame gives the switcher this same list. The switcher's
    /// first SetItem arrives here too if Initialize has attached the listener by then.
    /// </summary>
    private void HandleSyllablesLanguageChanged(int index) =>
        Core.TokenizationManager.ChangeLearnLanguage(m_LanguagesRegistry.LanguagesDefinitions[index].Language.ToString());
}
