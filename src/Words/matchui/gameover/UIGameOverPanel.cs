/*
 * Shows how a level ended and carries out the player's choice. SetGameWon or SetGameLost fills in
 * the title, the stars and the green button's handler; FirstFrame brings the header down and then
 * allows input. Playing on goes through TryPayForLevel, raises its event and then closes the
 * panel, while going home asks the game to return to the menu. Both exits hang their last step on
 * m_TweenAnimator.OnComplete and then call InitializeAnimations, which a subclass may replace to
 * leave in another way.
 */
namespace Words.UI;

/// <summary>The end of a level: its stars, and the choice between playing on, which costs energy, and going home.</summary>
public partial class UIGameOverPanel : UIPanel
{
    /// <summary>
    /// Outside the random mode level 10 is the last: at 9 the check goes on to CanLevelBePlayed(10,
    /// set), at 10 the next-level button is disabled.
    /// </summary>
    private const int MAX_LEVEL = 10;
    /// <summary>
    /// Measured after payment: with 4 left the rating panel appears, with 5 it does not.
    /// </summary>
    private const int RATE_PROMPT_ENERGY = 4;
    private const string CLOSE_TRIGGER = "Close";

    /// <summary>
    /// One entry per star, from weak to strong, so EnableParticles accepts indexes 0 to 2.
    /// </summary>
    private static readonly HapticType[] s_StarFillVibrations = [HapticType.LightImpact, HapticType.MediumImpact, HapticType.HeavyImpact];

    /// <summary>The energy has been spent by the time this is raised.</summary>
    public Event OnNextLevelPressed { get; } = new();

    /// <summary>Raised for a restart only, after its energy has been spent.</summary>
    public Event<EGameOverChoice> OnGameOverChoice { get; } = new();

    public Event OnFoldAnimationComplete { get; } = new();

    private static WordsGame? Game => WordsApp.Instance.GameInstancesManager.ActiveGameInstance;
    private static EnergyManager Energy => WordsApp.Instance.GlobalGameplayCore.EnergyManager;

    public void SetUpGameTheme(ThemeDefinition? theme) => m_GameThemeIcons.Initialize(theme);

    public virtual void SetGameWon(int result)
    {
        ShowResult(InterfaceLocalizationKeys.GAME_OVER_CONGRATS, InterfaceLocalizationKeys.NEXT_LEVEL, result);
        SetUpPlayNextLevelButton();
    }

    /// <summary>
    /// The green button becomes a restart here. It skips the CanNextLevelBePlayed check, since a
    /// restart needs no further level to be open.
    /// </summary>
    public void SetGameLost(int result)
    {
        ShowResult(InterfaceLocalizationKeys.GAME_OVER_BAD_GAME, InterfaceLocalizationKeys.WORDS_RESTART_LEVEL, result);
        ShowSadOwl();
        this.Listen(NextLevelButton.OnClick, HandleRestartPressed);
    }

    public virtual void SetUpPlayNextLevelButton()
    {
        NextLevelButton.Show();
        NextLevelButton.Interactable = CanNextLevelBePlayed();
        this.Listen(NextLevelButton.OnClick, HandleNextLevelButtonPressed);
    }

    /// <summary>Always true in the random mode, whose next level is a fresh draw.</summary>
    public virtual bool CanNextLevelBePlayed() => Game?.CurrentGameData switch
    {
        { Mode: EGameMode.RandomMode } => true,
        { Level: < MAX_LEVEL and var level, WordsSet: { } set } => WordsUtils.CanLevelBePlayed(level + 1, set),
        _ => false,
    };

    public void SetButtonsInteractable(bool interactable) => m_LevelMenuButton?.Interactable = interactable;

    public void SetPlayLabelTranslation(string key) => NextLevelButton.Label.SetLocalizationKey(key);

    /// <summary>Despite its name it acts on the next-level button, which follows the panel's own state.</summary>
    public void SetHomeButtonEnabled(bool isEnabled) => NextLevelButton.Node.SetActive(IsActiveAndEnabled);

    public virtual void UnBindEvents()
    {
        OnNextLevelPressed.RemoveAllListeners();
        OnGameOverChoice.RemoveAllListeners();
        OnFoldAnimationComplete.RemoveAllListeners();
    }

    /// <summary>Slides the panel away, showing the board again, and closes it.</summary>
    public void HandleClosePressed()
    {
        // Added at the moment of leaving because the same tween also brings the card in; bound
        // earlier, it would close the panel on arrival.
        m_TweenAnimator.OnComplete.AddListener(Close);
        m_Backdrop.TweenAlpha(0, BODY_TIME);
        InitializeAnimations();
    }

    protected override void Wake() => this.Listen(m_Stars.OnStarFillAnimationCompleted, EnableParticles);

    protected override void FirstFrame()
    {
        m_LevelMenuButton?.OnClick.AddListener(HandleLevelMenuPressed);
        SlideIn(HandleTweenCompleted);
    }

    protected override void OnDestroy() => UnBindEvents();

    protected virtual void InitializeAnimations()
    {
        m_ButtonsAnimator.SetTrigger(CLOSE_TRIGGER);
        SlideOut();
    }

    /// <summary>
    /// The card and icons enter by themselves. The callback hangs on the header because its 0.38 s
    /// outlasts the stars' 0.35 s.
    /// </summary>
    protected void SlideIn(Action? onHeaderDown = null)
    {
        m_HeaderTween.MoveDown(onHeaderDown);
        m_StarAnimator.MoveDown();
    }

    protected void SlideOut(Action? onHeaderUp = null)
    {
        m_HeaderTween.MoveUp(onHeaderUp);
        m_StarAnimator.MoveUp();
        foreach (var slide in new[] { m_TweenAnimator, m_RightCategoryImage, m_LeftCategoryImage })
            slide.InitializeTween(backToInitPos: true);
    }

    protected void HandleTweenCompleted() => CanvasGroup.Interactable = true;

    // The panel stays: leaving the match closes it.
    protected void HandleLevelMenuPressed()
    {
        CanvasGroup.Interactable = false;
        // The game is looked up when the slide ends, so if none is active by then, no request is
        // made.
        m_TweenAnimator.OnComplete.AddListener(static () => Game?.RequestBackToMenu());
        InitializeAnimations();
    }

    private void ShowResult(string titleKey, string playKey, int stars)
    {
        m_TitleLabel.SetLocalizationKey(titleKey);
        SetPlayLabelTranslation(playKey);
        m_Stars.PlayStarsFillAnimations(stars);
    }

    /// <summary>
    /// Star indexes count from zero but sound names from one: index 0 plays Star_Fill_End_01.
    /// </summary>
    private void EnableParticles(int particleIndex)
    {
        m_StarParticleRoot[particleIndex].SetActive(true);
        Haptics.Pulse(s_StarFillVibrations[particleIndex]);
        AudioManager.Instance.PlaySound($"Star_Fill_End_{particleIndex + 1:00}");
    }

    /// <summary>
    /// Without energy it opens the low-energy panel and leaves this one usable for another try.
    /// Otherwise input is locked before the energy goes, so a second tap during the exit cannot pay
    /// again.
    /// </summary>
    private bool TryPayForLevel()
    {
        if (!Energy.HasEnergy)
        {
            UIManager.Instance.CreatePanel(PanelID.LowEnergyPanel);
            return false;
        }
        CanvasGroup.Interactable = false;
        Energy.SpendEnergy();
        return true;
    }

    private void HandleNextLevelButtonPressed()
    {
        if (!TryPayForLevel())
            return;
        if (Energy.CurrentEnergy <= RATE_PROMPT_ENERGY)
            WordsApp.Instance.RateAppController.ShowRatePanel();
        // Listeners hear of it before the exit begins, as OnDestroy drops them once the panel is
        // gone.
        OnNextLevelPressed.Invoke();
        HandleClosePressed();
    }

    private void HandleRestartPressed()
    {
        if (!TryPayForLevel())
            return;
        OnGameOverChoice.Invoke(EGameOverChoice.Restart);
        HandleClosePressed();
    }
}
