/*
 * Shows a hint in a bubble that opens and closes by two animator triggers. m_CurrentState decides
 * which trigger may fire: InitializeHint opens a closed bubble and closes an open one, and
 * HandleClosePressed does nothing unless it is open. From the first frame on, the close button and
 * three events of the game controller all lead to HandleClosePressed.
 */
namespace Words.UI;

public enum EHintAreaState { None, Active, InActive }

/// <summary>The bubble in which the owl gives away a word. It closes at the next tap on a part.</summary>
public sealed class UIHintView : Component
{
    private const string OPEN_ANIM_TRIGGER = "Open";
    private const string CLOSE_ANIM_TRIGGER = "Close";
    private const float WIDTH = 940;
    private const float HEIGHT = 140;

    private readonly UILabel m_HintLabel = Kit.Text(size: TextSize.HEADING, color: Palette.Reward.Ink);
    private readonly UIButton m_CloseButton = Kit.Bare("CloseHint", 120, 120, Kit.Glyph("close", 52, Palette.Reward.Ink));
    private readonly Animator m_Animator = new();
    private WordsGameController? m_GameController;
    /// <summary>
    /// Starts closed, in step with Build, which leaves the bubble hidden at scale 0.
    /// </summary>
    private EHintAreaState m_CurrentState = EHintAreaState.InActive;

    public static UIHintView Create() => new UIHintView().Sized(WIDTH, HEIGHT).Set(view => view.Build());

    /// <summary>Opens the bubble with the text, or closes it if it is open.</summary>
    public void InitializeHint(string? text)
    {
        if (m_CurrentState == EHintAreaState.Active)
        {
            HandleClosePressed();
            return;
        }
        m_CurrentState = EHintAreaState.Active;
        // A null or empty hint is taken to mean that nothing is left to find, so the bubble says
        // that instead.
        m_HintLabel.SetRawText(
            string.IsNullOrEmpty(text) ? LocalizationManager.Instance.GetLocalizedText(InterfaceLocalizationKeys.ALL_WORDS_FOUND) : text);
        m_Animator.SetTrigger(OPEN_ANIM_TRIGGER);
    }

    public void HandleClosePressed()
    {
        // The controller's events can also arrive while the bubble is closed; the guard keeps them
        // from replaying the closing tween.
        if (m_CurrentState != EHintAreaState.Active)
            return;
        m_CurrentState = EHintAreaState.InActive;
        m_Animator.SetTrigger(CLOSE_ANIM_TRIGGER);
    }

    public void HandleHintTextUpdated() => InitializeHint(m_GameController?.GetHint());

    protected override void FirstFrame()
    {
        this.Listen(m_CloseButton.OnClick, HandleClosePressed);
        if ((m_GameController = GameInstancesManager.ActiveController) is not { } controller)
            return;
        this.Listen(controller.OnReadyToPlayStateChanged, HandleClosePressed);
        this.Listen(controller.OnNextLevelRequested, HandleClosePressed);
        this.Listen(controller.OnPlayOver, HandleClosePressed);
    }

    private void Build()
    {
        // It grows out of its top right corner, beneath the hint button.
        var bubble = Kit.Slab(WIDTH, HEIGHT, Palette.Reward).Pivoted(0.96f, 1).Top().Right().Scaled(0).Hidden().Holding(
            Kit.Owl(150, "point").Bottom(6).Left(20),
            m_HintLabel.Sized(630, HEIGHT - 20).At(20, 0),
            m_CloseButton.Right(16));
        // Opening activates the bubble before scaling it. Closing hides it after the 0.16 s tween,
        // since hiding it at once would cut the animation off.
        m_Animator
            .On(OPEN_ANIM_TRIGGER, () => bubble.Set(it => it.Node.SetActive(true)).TweenScale(1, 0.28f).Eased(Ease.OutCubic))
            .On(CLOSE_ANIM_TRIGGER, () => bubble.TweenScale(0, 0.16f).Eased(Ease.InQuad).OnComplete(() => bubble.Hidden()));
        // The animator sits on the view, not on the bubble, so it can still take the Open trigger
        // while the bubble is inactive.
        this.With(m_Animator).Holding(bubble);
    }
}
