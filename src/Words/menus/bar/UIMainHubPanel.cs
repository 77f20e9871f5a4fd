/*
 * Runs the hub's bottom bar: it checks whether a section is unlocked, remembers the press, raises
 * events and moves the highlight. A click goes through SetMenuState to the section's handler, then
 * to MoveSelection. m_Current is the section last pressed and m_Highlighted the one under the
 * highlight; they differ between those two steps, and Press relies on that. OnSelectionChanged is
 * what UINavigationMenuButtonView follows.
 */
namespace Words.UI;

/// <summary>The hub's bottom bar and currency counters. It starts hidden. The tutorial can lock each section.</summary>
public sealed partial class UIMainHubPanel : UIPanel
{
    private const float HIGHLIGHT_WIDTH = 216;
    /// <summary>
    /// Five sections of 216 span 1080 around 0, so the centre of the first lies at -432.
    /// </summary>
    private const float FIRST_BUTTON_POS = -432;
    private const float HIGHLIGHT_MOVE_DURATION = 0.4f;

    private readonly Dictionary<EMainHubSelection, UIButton> m_Buttons = [];
    private readonly Fade m_BottomBar = new();
    private UICurrencyView m_GoldView = null!;
    private Node m_HighlightTransform = null!;
    private Tween? m_HighlightMove;
    private EMainHubSelection m_Highlighted = EMainHubSelection.Game;
    private EMainHubSelection m_Current = EMainHubSelection.Game;

    public Event<EMainHubSelection> OnSelectionChanged { get; } = new();
    public Event OnShopPressed { get; } = new();
    public Event OnChallengeSelectionPressed { get; } = new();
    public Event OnGameSectionPressed { get; } = new();
    public Event OnQuestsSectionPressed { get; } = new();
    public Event OnProfileSectionPressed { get; } = new();

    public Vector2 GoldPosition => m_GoldView.CurrencyLabel.Node.WorldPosition;

    public IReadOnlyList<UICurrencyView> GetUICurrencyViews() => [m_GoldView];

    private static PlayerActionsManager Actions => WordsApp.Instance.GlobalGameplayCore.PlayerActionsManager;

    /// <summary>
    /// Goes by the UTC month, so it turns false when February begins in UTC, whatever the player's
    /// local date.
    /// </summary>
    public static bool CanSnowPanelBeCreated() => Clock.UtcNow.Month is 12 or 1;

    /// <summary>
    /// Changes only with an accepted press; SetSelection and SetHandleMenuState announce a section
    /// without storing it.
    /// </summary>
    public EMainHubSelection GetCurrentSelection() => m_Current;

    public void HandleShopPressed() => PressAndReport(EMainHubSelection.Shop, OnShopPressed, EPlayerActionType.Shop);

    public void HandleQuestSectionPressed() => PressAndReport(EMainHubSelection.Quests, OnQuestsSectionPressed, EPlayerActionType.Quests);

    /// <summary>
    /// The selection is announced before the action is reported, the other way round from
    /// PressAndReport, so selection listeners run first here.
    /// </summary>
    public void HandleChallengeModePressed()
    {
        if (!Actions.CanPerformAction(EPlayerActionType.Challenges))
            return;
        Press(EMainHubSelection.Challenge, OnChallengeSelectionPressed);
        SetSelection(m_Current);
        Actions.InformAboutAction(EPlayerActionType.Challenges);
    }

    public void HandleGameSelectionPressed()
    {
        if (!Actions.CanPerformAction(EPlayerActionType.CustomGame))
            return;
        Press(EMainHubSelection.Game, OnGameSectionPressed);
        SetSelection(m_Current);
    }

    /// <summary>Reports the action both before and after the section changes.</summary>
    public void HandleProfileSectionPressed()
    {
        if (!Actions.CanPerformAction(EPlayerActionType.PlayerProfile))
            return;
        Actions.InformAboutAction(EPlayerActionType.PlayerProfile);
        Press(EMainHubSelection.Profile, OnProfileSectionPressed);
        SetSelection(m_Current);
        Actions.InformAboutAction(EPlayerActionType.PlayerProfile);
    }

    /// <summary>Acts as a press on the section's button, but leaves the highlight where it is.</summary>
    public void SetMenuState(EMainHubSelection selection)
    {
        switch (selection)
        {
            case EMainHubSelection.Shop: HandleShopPressed(); break;
            case EMainHubSelection.Challenge: HandleChallengeModePressed(); break;
            case EMainHubSelection.Game: HandleGameSelectionPressed(); break;
            case EMainHubSelection.Quests: HandleQuestSectionPressed(); break;
            case EMainHubSelection.Profile: HandleProfileSectionPressed(); break;
        }
    }

    public void SetSelection(EMainHubSelection selection) => OnSelectionChanged.Invoke(selection);

    /// <summary>Announces a section that the menu machine has entered, whether or not it is locked.</summary>
    public void SetHandleMenuState(EMainHubSelection selection) => SetSelection(selection);

    /// <summary>Slides the highlight to the section last pressed.</summary>
    public void MoveSelection()
    {
        if (m_Current == m_Highlighted)
            return;
        m_Highlighted = m_Current;
        // Clear the running slide first, so that two tweens do not pull the highlight at once.
        m_HighlightMove.ClearTween();
        m_HighlightMove = m_HighlightTransform.TweenX(PositionOf(m_Current), HIGHLIGHT_MOVE_DURATION);
    }

    public void ShowButtons()
    {
        SetButtonsInteractable(true);
        m_BottomBar.FadeIn(makeInteractableOnShow: true);
        m_HighlightTransform.SetActive(true);
    }

    public void HideButtons()
    {
        SetButtonsInteractable(false);
        m_BottomBar.FadeOut(disableInteractableOnHide: true);
        m_HighlightTransform.SetActive(false);
    }

    /// <summary>Leaves the quests and profile buttons alone.</summary>
    public void SetButtonsInteractable(bool interactable)
    {
        foreach (var section in (EMainHubSelection[])[EMainHubSelection.Challenge, EMainHubSelection.Shop, EMainHubSelection.Game])
            m_Buttons[section].Interactable = interactable;
    }

    /// <summary>
    /// The triggers known to the section animators are PRESSED_TRIGGER and WAIT_TRIGGER. They reach
    /// the buttons directly here, so UINavigationMenuButtonView's record of the raised button does
    /// not change.
    /// </summary>
    public void SetButtonsTrigger(string trigger)
    {
        m_Buttons[EMainHubSelection.Challenge].Animator?.SetTrigger(trigger);
        m_Buttons[EMainHubSelection.Shop].Animator?.SetTrigger(trigger);
    }

    protected override void Wake()
    {
        foreach (var (section, button) in m_Buttons)
        {
            this.Listen(button.OnClick, () => SetMenuState(section));
            // MoveSelection reads the m_Current that SetMenuState has just set. In the other order
            // the highlight would lag one press behind.
            this.Listen(button.OnClick, MoveSelection);
        }
    }

    /// <summary>
    /// Shop gives -432, Game 0 and Profile 432. It counts on the enum's order being the order on
    /// screen.
    /// </summary>
    private static float PositionOf(EMainHubSelection section) => FIRST_BUTTON_POS + HIGHLIGHT_WIDTH * (int)section;

    /// <summary>
    /// Pressing the highlighted section again raises no section event, yet the callers still
    /// announce the selection. With the highlight on Game, a press on Shop raises OnShopPressed; a
    /// second press, once the highlight has moved, does not.
    /// </summary>
    private void Press(EMainHubSelection section, Event pressed)
    {
        m_Current = section;
        if (m_Highlighted != section)
            pressed.Invoke();
    }

    /// <summary>
    /// A locked section returns before anything changes: m_Current stays, so the press gives the
    /// highlight nowhere new to go.
    /// </summary>
    private void PressAndReport(EMainHubSelection section, Event pressed, EPlayerActionType action)
    {
        if (!Actions.CanPerformAction(action))
            return;
        Press(section, pressed);
        Actions.InformAboutAction(action);
        SetSelection(m_Current);
    }
}
