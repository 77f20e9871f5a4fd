/*
 * Runs the bar over a pipes game. Initialize takes the active game and binds the events at once if
 * it has a controller; otherwise it waits for OnGameControllerAssigned, whose handler here only
 * ends the wait. BindEvents and UnBindEvents are a pair, and OnDestroy undoes both the binding and
 * the wait. Home and settings each ask the PlayerActionsManager first, and a refusal makes the tap
 * do nothing.
 */
namespace Words.UI;

/// <summary>The top bar of a pipes game: the way home, the level, the player's coins and the settings.</summary>
public class UIPipesGamePanelBase : UIPanel
{
    private UIButton m_MainHubButton = null!;
    private UIButton m_SettingsButton = null!;
    private UICurrencyView m_Coins = null!;
    private UILabel m_LevelLabel = null!;

    public Event OnBackToMenu { get; } = new();

    /// <summary>Where coin flights end.</summary>
    public Vector2 CoinImagePosition => m_Coins.Node.Find<Image>()!.Node.WorldCenter;

    /// <summary>
    /// Null before Initialize, and after it when no game is active; Initialize binds nothing in
    /// that case.
    /// </summary>
    protected WordsGame? CurrentGame { get; private set; }

    private static PlayerActionsManager Actions => WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager;

    public virtual void Initialize()
    {
        CurrentGame = WordsApp.Instance.GameInstancesManager.ActiveGameInstance;
        if (CurrentGame?.GameController is not null)
            BindEvents();
        else
            CurrentGame?.OnGameControllerAssigned.AddListener(HandleGameControllerAssigned);
    }

    protected virtual void BindEvents()
    {
        m_MainHubButton.OnClick.AddListener(HandleBackToMenu);
        m_SettingsButton.OnClick.AddListener(HandleSettings);
        CurrentGame!.OnBeforeLevelStart.AddListener(HandleBeforeLevelStart);
        // The current level may have started before the panel was bound, so the label is filled
        // here instead of waiting for the next start.
        HandleBeforeLevelStart(CurrentGame.CurrentGameData.Level);
    }

    protected virtual void UnBindEvents()
    {
        m_MainHubButton.OnClick.RemoveListener(HandleBackToMenu);
        m_SettingsButton.OnClick.RemoveListener(HandleSettings);
        CurrentGame?.OnBeforeLevelStart.RemoveListener(HandleBeforeLevelStart);
    }

    /// <summary>A panel that can be made before its controller overrides this to bind its events.</summary>
    protected virtual void HandleGameControllerAssigned(GameController controller) => StopWaitingForController();

    protected virtual void HandleBeforeLevelStart(int level) => m_LevelLabel.SetRawText($"{level}");

    protected override void OnDestroy()
    {
        // The panel may go while it still waits for a controller, so the wait ends here as well;
        // otherwise the game would go on calling a destroyed panel.
        StopWaitingForController();
        UnBindEvents();
    }

    private static void HandleSettings()
    {
        if (Actions.CanPerformAction(EPlayerActionType.SettingsMenu))
            UIManager.Instance.CreatePanel(PanelID.Settings).Show();
    }

    private void HandleBackToMenu()
    {
        if (!Actions.CanPerformAction(EPlayerActionType.MinesHub))
            return;
        // The listeners run first, so the manager hears of the action only after they have
        // answered.
        OnBackToMenu.Invoke();
        Actions.InformAboutAction(EPlayerActionType.MinesHub);
    }

    private void StopWaitingForController() => CurrentGame?.OnGameControllerAssigned.RemoveListener(HandleGameControllerAssigned);

    [PanelTemplate(PanelID.PipesGameTapChallengePanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Area(1000, Kit.ICON_BUTTON).Top(Kit.MARGIN).PopsIn().Holding(
            m_MainHubButton = Kit.IconButton("Home", "home").Left(),
            Kit.Pill(230).Left(Kit.ICON_BUTTON + Kit.GAP).Holding(
                Kit.Glyph("flag", 56, Palette.Green).Left(30),
                m_LevelLabel = Kit.Text(size: TextSize.VALUE).Sized(120, 70).Right(20)),
            m_Coins = UICurrencyView.Create(hasAddButton: false).Right(Kit.ICON_BUTTON + Kit.GAP),
            m_SettingsButton = Kit.IconButton("Settings", "gear").Right()));
}
