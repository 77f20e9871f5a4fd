/*
 * Shows a set's levels as cards and turns a press into the data for a game. Initialize fills the
 * header, spawns a UILevelSelectItem for each level and sends the cards in one by one. A playable
 * pick and the back button both go through PlayClosingTweenAnimation, which raises the matching
 * event and closes the panel once the header has moved away.
 */
namespace Words.UI;

/// <summary>Lists a topic's levels for one mode. It slides away before it reports a pick or the way back, and closes itself.</summary>
public sealed partial class UILevelSelectionPanel : UIPanel
{
    private const float ITEM_SHOW_UP_DELAY = 1 / 60f;

    private readonly List<UILevelSelectItem> m_GeneratedItems = [];
    private UILabel m_TitleLabel = null!;
    private UILabel m_ModeLabel = null!;
    private Image m_ThemeImage = null!;
    private Node m_LevelItemsRoot = null!;
    private UIButton m_BackButton = null!;
    private UITweenAnimator m_HeaderAnimator = null!;
    private UITweenAnimator m_CornerAnimator = null!;
    private EGameMode m_SelectedMode;
    private Routine? m_Routine;

    /// <summary>Carries no record when the player has no energy; the panel then stays open. It spends none itself.</summary>
    public Event<AGameData?> OnPlayGamePressed { get; } = new();

    public Event OnBack { get; } = new();

    private static GameplayCore Core => WordsApp.Instance.GlobalGameplayCore;

    public void Initialize(WordsSetDefinition set, EGameMode mode)
    {
        m_SelectedMode = mode;
        m_TitleLabel.SetLocalizationKey(set.TitleKey);
        m_ModeLabel.SetLocalizationKey(MenuKit.TitleKeyOf(mode));
        m_ThemeImage.ShowTheme(set);
        // Cards are added to those already in the grid and the list, so call Initialize once per
        // panel.
        foreach (var level in set.LevelDefinitions)
        {
            var item = Scenes.Spawn(UILevelSelectItem.Create(), m_LevelItemsRoot);
            item.Initialize(level, mode);
            this.Listen(item.OnPlayPressed, HandlePlayGame);
            m_GeneratedItems.Add(item);
        }
        PlayItems(item => item.ShowUpSelectionItem());
    }

    protected override void Wake() => this.Listen(m_BackButton.OnClick, HandleClose);

    protected override void OnDestroy()
    {
        OnPlayGamePressed.RemoveAllListeners();
        OnBack.RemoveAllListeners();
    }

    private void HandleClose() => PlayClosingTweenAnimation(OnBack.Invoke);

    private void HandlePlayGame(WordsLevelDefinition level)
    {
        // Checked before the closing starts, because PlayClosingTweenAnimation turns the panel's
        // input off and does not turn it on again.
        if (!Core.EnergyManager.HasEnergy)
        {
            OnPlayGamePressed.Invoke(null);
            return;
        }
        // An unknown set is logged and raises no event, and the panel stays open.
        if (Core.WordsDataManager.WordsDatabase.GetWordsSet(level.WordSetId) is not { } set)
        {
            Log.Error("WordSetDefinition does not exist");
            return;
        }
        int gameId = (int)WordsUtils.GetGameType(m_SelectedMode);
        var data = new ProtoGameData { GameID = gameId, Level = level.Level, Mode = m_SelectedMode, WordsSet = set };
        // The data is complete before the slide starts, and the event carries it when the slide
        // ends.
        PlayClosingTweenAnimation(() => OnPlayGamePressed.Invoke(data));
    }

    private void PlayClosingTweenAnimation(Action then)
    {
        // Without this, a second press during the slide could add another callback and report
        // twice.
        CanvasGroup.Interactable = false;
        m_HeaderAnimator.InitializeTween(backToInitPos: true);
        m_CornerAnimator.InitializeTween(backToInitPos: true);
        PlayItems(item => item.RewindSelectionItem());
        // The joined delegates run in order, so listeners get the event before the panel closes.
        // The header's animator alone times this; the corner button and the cards are not waited
        // for.
        m_HeaderAnimator.OnComplete.AddListener(then + Close, invokeOnce: true);
    }

    private void PlayItems(Action<UILevelSelectItem> play)
    {
        // Stops cards still being sent in, so that a closing panel does not show some while it
        // rewinds others.
        m_Routine?.Stop();
        m_Routine = StartRoutine(MenuKit.OneByOne(m_GeneratedItems, ITEM_SHOW_UP_DELAY, play));
    }
}
