/*
 * Shows a reward in two stages. Show fades in the empty item and then the question mark;
 * ShowReward later shakes the mark, fades it out and puts the picture with confetti in its place.
 * Initialize should set the picture before the reveal. Callers chain their own steps through the
 * onDone callbacks.
 */
namespace Words.UI;

/// <summary>A question mark that bursts into the picture of a reward.</summary>
public sealed class UIRewardItem : UIBehaviour
{
    private const float SIZE = 300;
    /// <summary>
    /// Holds back the fade-out so that the shake, started at the same moment, can be seen before
    /// the mark disappears.
    /// </summary>
    private const float REVEAL_DELAY = 0.5f;
    private const string NOT_SHOWN = "TODO !";

    private readonly Image m_RewardIcon;
    private readonly Animator m_QuestionmarkIconAnimator = new();
    private readonly Fade m_QuestionmarkIconFade = new();

    public UIRewardItem()
    {
        // The mark's slab is 300 - 40 = 260 on each side, and its last argument, 150 - 20 = 130,
        // is half of that. Both follow SIZE.
        this.Sized(SIZE).With(new Group { Alpha = 0 }, new Fade()).Holding(
            m_RewardIcon = Kit.Picture(null, SIZE).PopsIn().Hidden(),
            Kit.Slab(SIZE - 40, SIZE - 40, Palette.Accent, SIZE / 2 - 20).Holding(Kit.Glyph("question", 170))
                .With(new Group { Alpha = 0 }, m_QuestionmarkIconFade, m_QuestionmarkIconAnimator).Hidden());
        // The popup-close trigger is reused here to shake the mark; the handler closes nothing.
        m_QuestionmarkIconAnimator.On(UIAnimUtils.POPUP_CLOSE_TRIGGER,
            () => m_QuestionmarkIconAnimator.PunchRotation(18, 0.8f, bounces: 6));
    }

    public void Initialize(RewardDefinition reward)
    {
        if (reward.Currency is { } currency)
            m_RewardIcon.Sprite = CurrencyIconsRegistry.Shipped.GetIcon(currency);
        else if (reward.ChainUpgradeEntry is not null || reward.BonusAction is not null)
            Log.Error(NOT_SHOWN);
    }

    /// <summary>
    /// The caller's callback runs once the item has faded in, before the question mark starts to
    /// appear. An immediate call skips the item's own fade, yet the mark still fades in.
    /// </summary>
    public void Show(bool immediate, Action? onDone) => FadeIn(instant: immediate, onDone: () =>
    {
        onDone?.Invoke();
        ShowQuestionMark(immediate: false, null);
    });

    // Nothing hides an item once it is shown.
    public void Hide(bool immediate) => Log.Error(NOT_SHOWN);

    /// <summary>
    /// The mark's node is built hidden, so it has to be activated before its fade can be seen.
    /// </summary>
    public void ShowQuestionMark(bool immediate, Action? onDone)
    {
        m_QuestionmarkIconAnimator.Node.SetActive(true);
        m_QuestionmarkIconFade.FadeIn(onDone, immediate);
    }

    public void ShowReward(bool immediate, Action? onDone)
    {
        m_QuestionmarkIconAnimator.SetTrigger(UIAnimUtils.POPUP_CLOSE_TRIGGER);
        // The picture replaces the mark after the fade-out is done, and onDone comes last, when
        // the reward is already switched on.
        m_QuestionmarkIconFade.FadeOut(immediate: immediate, delay: REVEAL_DELAY, doneCallback: () =>
        {
            this.Holding(Kit.Confetti());
            m_RewardIcon.Node.SetActive(true);
            onDone?.Invoke();
        });
    }
}
