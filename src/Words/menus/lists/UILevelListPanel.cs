/*
 * Fills the grid with a button for each saved level and reports presses through events. Initialize
 * spawns the buttons switched off, and ShowLevelButtons later switches them and the back button
 * on. Build must have run first, because AddButton needs its grid and its button factory.
 */
namespace Words.UI;

/// <summary>
/// A button for each level of one game's saved progress. Its owner calls <see cref="Initialize"/>, fades it in and then calls
/// <see cref="ShowLevelButtons"/>; until then nothing can be pressed.
/// </summary>
public abstract partial class UILevelListPanel(GameType game) : UIPanel
{
    private const float SHOW_DELAY_STEP = 0.05f;

    private readonly List<LevelButtonBase> m_LevelButtons = [];
    private readonly SimpleVirtualListController m_SimpleVirtualListController = new();
    private Func<LevelButtonBase> m_ButtonTemplate = null!;
    private UIButton m_BackButton = null!;
    private Node m_ButtonsContentRoot = null!;
    private LevelStars? m_LevelStars;
    private UILabel? m_LatestLevel;

    public Event OnBackPressed { get; } = new();
    public Event<int> OnLevelSelected { get; } = new();

    public int GameId => (int)game;

    protected virtual bool UnlocksAll => false;

    public void Initialize()
    {
        // Hidden at once so that Fill can fade the stars in. Without a progress record they stay
        // hidden.
        m_LevelStars?.FadeOut(instant: true);
        // Every list gives the same warning, whichever game it lists.
        if (MenuKit.ProgressOf(game, named: 0) is { } progress)
            Fill(progress);
        m_SimpleVirtualListController.Initialize(m_LevelButtons);
    }

    public void ShowLevelButtons()
    {
        foreach (var button in m_LevelButtons)
        {
            button.Show(immediate: false);
            button.SetInteractable(true);
        }
        m_BackButton.Interactable = true;
    }

    public void RunFirstLevel() => OnLevelSelected.Invoke(1);

    protected override void Wake()
    {
        this.Listen(m_BackButton.OnClick, HandleBackButtonClick);
        this.Listen(InputManager.Instance.OnBackAction, HandleBackButtonClick);
    }

    private void Fill(GameProgressData progress)
    {
        var levels = progress.LevelsProgress;
        // With a Progress of 4, level 5 is the active button and also the one that the
        // latest-level label names.
        foreach (var level in levels)
            AddButton(level, active: level.Level == progress.Progress + 1);
        m_LatestLevel?.SetLevel(progress.Progress + 1);
        m_LevelStars?.Setup(levels.Sum(level => level.Stars), levels.Count * LevelButtonBase.STARS_PER_LEVEL);
        m_LevelStars?.FadeIn();
    }

    private void AddButton(LevelProgressData level, bool active)
    {
        var button = Scenes.Spawn(m_ButtonTemplate(), m_ButtonsContentRoot);
        button.Initialize(locked: !level.Unlocked && !UnlocksAll, active, level.Level, level.Stars);
        // The count is read before this button joins the list, so the delays run 0, 0.05, 0.1 and
        // so on.
        button.SetShowDelay(m_LevelButtons.Count * SHOW_DELAY_STEP);
        button.SetInteractable(false);
        button.Show(immediate: false);
        this.Listen(button.OnClick, OnLevelSelected.Invoke);
        m_LevelButtons.Add(button);
    }

    private void HandleBackButtonClick()
    {
        // The input manager's back action also arrives here without passing through the button, so
        // the button's state is checked by hand. Switching it off below lets OnBackPressed fire
        // once until ShowLevelButtons runs again.
        if (!m_BackButton.Interactable)
            return;
        m_BackButton.Interactable = false;
        OnBackPressed.Invoke();
    }
}
