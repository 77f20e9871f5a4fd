/*
 * Shows the player's level and stars in two challenges and reports picks and the back key as
 * events. Wake subscribes to the buttons and calls Initialize, which refreshes the labels, turns
 * both buttons on and hooks the back key. A press turns its button off before its event is raised,
 * and Initialize turns it on again.
 */
namespace Words.UI;

/// <summary>The carousel's page of challenges, with how far the player is in each.</summary>
public sealed partial class UIChallengeSelectionPanel() : UICarouselMenuItem(EMainHubSelection.Challenge)
{
    private const string STARS_FORMAT = "{0}/{1}";

    private UIButton m_TimeChallengeButton = null!;
    private UIButton m_TapChallengeButton = null!;
    private UILabel m_TimeChallengeLatestLevel = null!;
    private UILabel m_TimeChallengeCollectedStars = null!;
    private UILabel m_TapLatestLevel = null!;
    private UILabel m_TapCollectedStars = null!;

    /// <summary>Raised by the back key.</summary>
    public Event OnClosePressed { get; } = new();

    public Event OnTimeChallengePressed { get; } = new();
    public Event OnTapChallengePressed { get; } = new();

    private static Event BackKey => InputManager.Instance.OnBackAction;

    public override void Initialize()
    {
        SetChallengeInfo(m_TapLatestLevel, m_TapCollectedStars, GameType.PipesTapChallenge);
        SetChallengeInfo(m_TimeChallengeLatestLevel, m_TimeChallengeCollectedStars, GameType.TimeChallenge);
        m_TimeChallengeButton.Interactable = m_TapChallengeButton.Interactable = true;
        // Removing first keeps a repeated Initialize from adding a second listener, which would
        // raise OnClosePressed twice for one press.
        BackKey.RemoveListener(OnClosePressed.Invoke);
        BackKey.AddListener(OnClosePressed.Invoke);
    }

    protected override void Wake()
    {
        this.Listen(m_TimeChallengeButton.OnClick, HandleTimeChallengePressed);
        this.Listen(m_TapChallengeButton.OnClick, HandleTapChallengePressed);
        Initialize();
    }

    /// <summary>
    /// The back key belongs to the shared InputManager, so a disabled panel would still answer it
    /// without this. Initialize hooks it again.
    /// </summary>
    protected override void OnDisable() => BackKey.RemoveListener(OnClosePressed.Invoke);

    protected override void OnDestroy() => OnDisable();

    private static void SetChallengeInfo(UILabel levelLabel, UILabel scoreLabel, GameType game)
    {
        var progress = MenuKit.ProgressOf(game);
        // The parent is the pill that also holds the stars, so a game without progress shows
        // neither label.
        levelLabel.Node.Parent!.SetActive(progress is not null);
        if (progress is not { LevelsProgress: var levels })
            return;
        levelLabel.SetLevel(progress.Progress + 1);
        // With 20 levels the maximum is 20 * 3 = 60, and 31 collected stars are shown as 31/60.
        int maxStars = levels.Count * LevelButtonBase.STARS_PER_LEVEL;
        scoreLabel.SetRawText(string.Format(Host.Current.Culture, STARS_FORMAT, levels.Sum(level => level.Stars), maxStars));
    }

    private static void Pick(UIButton button, Event picked)
    {
        button.Interactable = false;
        picked.Invoke();
    }

    private void HandleTimeChallengePressed() => Pick(m_TimeChallengeButton, OnTimeChallengePressed);

    private void HandleTapChallengePressed() => Pick(m_TapChallengeButton, OnTapChallengePressed);
}
