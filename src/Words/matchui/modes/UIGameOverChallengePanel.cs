/*
 * Leads from the end of a challenge to the player's choice. Wake reads the coins and connects the
 * handlers, and Show unrolls the scroll. When it stops, HandleScrollStopped calls ShowResult,
 * which fills the stars and counts the coins, and the finished count sends them flying. Choose
 * records the choice, pays the coins and rolls the scroll up; when it stops this time, the panel
 * fades and its closing animation ends in OnClosePressed and OnGameOverChoice.
 */
namespace Words.UI;

/// <summary>The end of a challenge: a scroll unrolls, fills its stars, and counts out the coins, which fly to the game panel.</summary>
public sealed partial class UIGameOverChallengePanel : UIPanel
{
    public const string CREDITS_FORMAT = "+{0}";
    public const float REWARD_GAIN_DELAY = 1.8f;

    private const float UNFOLD_DELAY = 0.25f;

    private UIButton m_ReturnToLevelSelection = null!;
    private UIButton m_CloseButton = null!;
    private UILabel m_Outcome = null!;
    private UINumberLabel m_TotalCreditsNum = null!;
    private Node m_TotalCoinsRoot = null!;
    private GameOverStarController m_StarsController = null!;
    /// <summary>
    /// Null until the player chooses, and the first choice stands. It also tells
    /// HandleScrollStopped whether to show the result or to close.
    /// </summary>
    private EGameOverChoice? m_Choice;
    private int m_Credits;
    private bool m_IsRewardGranted;

    /// <summary>Raised after the closing animation, just before <see cref="OnGameOverChoice"/>. The listener closes the panel.</summary>
    public Event OnClosePressed { get; } = new();

    public Event<EGameOverChoice> OnGameOverChoice { get; } = new();

    /// <summary>The <see cref="UIPipesGamePanelBase"/> that the coins fly to.</summary>
    public PanelID SplineTarget { get; init; } = PanelID.PipesGameTapChallengePanel;

    private static int CollectedStars => GameInstancesManager.ActiveController?.CollectedStars ?? 0;

    public void Initialize()
    {
        m_Credits = GameInstancesManager.ActiveController?.GoldCollectedOnLevel ?? 0;
        m_TotalCreditsNum.SetValue(0);
        m_TotalCoinsRoot.SetActive(m_Credits > 0);
    }

    public override void Show()
    {
        base.Show();
        m_FoldView.PlayUnfoldAnimation(UNFOLD_DELAY);
    }

    public void SetGameWon()
    {
        m_Outcome.SetLocalizationKey("game_over_congrats");
        // The scroll takes 0.25 seconds of delay and 0.5 of unrolling, so if Show is called at the
        // same time, the coins are paid about a second after it is open.
        After(REWARD_GAIN_DELAY, GainReward);
    }

    /// <summary>
    /// No timer is set here, so coins from a lost game are paid when the player makes a choice.
    /// </summary>
    public void SetGameLost()
    {
        m_Outcome.SetLocalizationKey("game_over_bad_game");
        m_Owl.Sprite = Art.Owl("sad");
    }

    /// <summary>The coins are paid once, here or on closing, whichever comes first.</summary>
    public void GainReward()
    {
        AllowContinue();
        if (m_IsRewardGranted)
            return;
        // The flag is set before the payment, so a call that comes back here during the payment
        // does not pay again.
        m_IsRewardGranted = true;
        WordsApp.Instance.PlayerProfile.ConsumeReward(new RewardDefinition { Currency = new Currency(ECurrencyType.Gold, m_Credits) });
    }

    public void SetButtonsInteractable(bool interactable) => m_ReturnToLevelSelection.Interactable = interactable;

    public void HandleContinuePressed() => Choose(EGameOverChoice.Continue);

    public void HandleLevelMenuPressed() => Choose(EGameOverChoice.Quit);

    public void HandleCloseButtonPressed() => Choose(EGameOverChoice.Quit);

    protected override void Wake()
    {
        Initialize();
        this.Listen(m_ReturnToLevelSelection.OnClick, HandleLevelMenuPressed);
        this.Listen(m_CloseButton.OnClick, HandleCloseButtonPressed);
        this.Listen(m_FoldView.OnFoldAnimationComplete, HandleScrollStopped);
        this.Listen(m_PopupAnimation.OnCloseAnimationEnd, HandleCloseAnimationEnd);
        this.Listen(m_TotalCreditsNum.OnAnimationComplete, FlyCoins);
        this.Listen(m_StarsController.OnAllStarFillAnimationCompleted, AllowContinue);
        SetButtonsInteractable(false);
    }

    private void AllowContinue() => SetButtonsInteractable(m_Choice is null);

    private void Choose(EGameOverChoice choice)
    {
        if (m_Choice is not null)
            return;
        // The choice has to be set before GainReward, whose AllowContinue then turns the button
        // off instead of on.
        m_Choice = choice;
        GainReward();
        m_FoldView.PlayFoldAnimation();
    }

    /// <summary>
    /// A choice made before the scroll has opened skips the result and goes on to close.
    /// </summary>
    private void HandleScrollStopped()
    {
        if (m_Choice is null)
        {
            ShowResult();
            return;
        }
        FadeOut();
        m_PopupAnimation.CloseAnimation();
    }

    private void ShowResult()
    {
        m_StarsController.PlayStarsFillAnimations(CollectedStars);
        if (m_Credits > 0)
            m_TotalCreditsNum.ChangeValue(0, m_Credits);
        AllowContinue();
    }

    /// <summary>
    /// One to three stars pick the effects 0 to 2, so two stars give the value 1. Other counts send
    /// no coins flying, though the reward is still paid.
    /// </summary>
    private void FlyCoins()
    {
        if (UIManager.Instance.GetPanel<UIPipesGamePanelBase>(SplineTarget) is not { } target)
            Log.Error("Couldn't spawn spline panel. This should never happen.");
        else if (CollectedStars is >= 1 and <= 3)
            UISplinePanel.For(this).Fly((SplineVFXType)(CollectedStars - 1), m_TotalCreditsNum.Node.WorldCenter, target.CoinImagePosition);
    }

    private void HandleCloseAnimationEnd()
    {
        OnClosePressed.Invoke();
        OnGameOverChoice.Invoke(m_Choice ?? EGameOverChoice.Quit);
    }
}
