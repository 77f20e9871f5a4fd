/*
 * Plays the star progress popup as a chain in which each step starts the next. Wake parks the
 * content off to the left and blocks input, FirstFrame flies it in, and the end of that sequence
 * unblocks input and starts the count. The finished count starts the star's endless pulse. Both
 * buttons lead to the same way out, to the right, after which the panel closes.
 */
namespace Words.UI;

/// <summary>Flies in and counts the collected stars up on a ring, against all that there are.</summary>
public sealed partial class UIStarProgres : UIPanel
{
    private const string OWNED_STARS_FORMAT = "{0}/{1}";
    private const float PANEL_AWAY_X = 1100;
    private const float PANEL_TRAVEL_TIME = 0.3f;
    private const float PANEL_PUNCH_FORCE = 18;
    private const float PANEL_PUNCH_DURATION = 0.15f;
    private const float FILL_DELAY = 0.4f;
    private const float FILL_DURATION = 1;
    private const float STAR_PULSE_STRENGTH = 0.2f;
    private const float STAR_PULSE_DURATION = 0.6f;
    private const float PULSE_DELAY = 1.5f;

    /// <summary>
    /// Read once when the panel is constructed, so the total stays fixed while it is open.
    /// </summary>
    private readonly int m_MaxStars = WordsApp.Instance.GlobalGameplayCore.WordsDataManager.GetAllStarCount();
    private Box m_Scrim = null!;
    private Node m_ContentRoot = null!;
    private UILabel m_OwnedStarCountText = null!;
    private UIButton m_CloseButton = null!;
    private UIButton m_PlayButton = null!;
    private Outline m_CircullarFill = null!;
    private Image m_StarImage = null!;

    protected override void Wake()
    {
        m_ContentRoot.X = -PANEL_AWAY_X;
        // Blocks the buttons until the fly-in ends; a close pressed earlier would tween the same X
        // in the other direction.
        CanvasGroup.Interactable = false;
        this.Listen(m_CloseButton.OnClick, HandleCloseButtonPressed);
        this.Listen(m_PlayButton.OnClick, HandleCloseButtonPressed);
        ShowStars(0);
    }

    protected override void FirstFrame() => Tween.Sequence(this)
        .Append(m_ContentRoot.TweenX(0, PANEL_TRAVEL_TIME))
        .Append(m_ContentRoot.PunchPosition(new Vector2(-PANEL_PUNCH_FORCE, 0), PANEL_PUNCH_DURATION))
        .OnComplete(HandleFlyInSequenceEnded);

    private void HandleFlyInSequenceEnded()
    {
        CanvasGroup.Interactable = true;
        StartFill();
    }

    private void StartFill()
    {
        int owned = WordsApp.Instance.PlayerProfile.AllCollectedStars;
        // With t running from 0 to 1, 50 stars show 25 at the half. With none owned the duration
        // is 0, so there is no second of counting from 0 to 0, but the delay and the pulse still
        // follow.
        Tween.Run(this, owned > 0 ? FILL_DURATION : 0, t => ShowStars(owned * t)).Delay(FILL_DELAY).OnComplete(StartPulse);
    }

    private void ShowStars(float stars)
    {
        // 30 of 120 stars fill 0.25 of the ring. A total of 0 leaves it empty instead of dividing
        // by zero.
        m_CircullarFill.FillAmount = m_MaxStars > 0 ? stars / m_MaxStars : 0;
        // The cast drops the fraction, so 12.7 reads as 12 and a star appears only once it is
        // fully counted.
        m_OwnedStarCountText.SetRawText(string.Format(Host.Current.Culture, OWNED_STARS_FORMAT, (int)stars, m_MaxStars));
    }

    /// <summary>
    /// One round lasts 0.6 + 1.5 = 2.1 seconds.
    /// </summary>
    private void StartPulse() => Tween.Sequence(this)
        .Append(m_StarImage.PunchScale(STAR_PULSE_STRENGTH, STAR_PULSE_DURATION))
        .AppendInterval(PULSE_DELAY)
        .Loops(Tween.FOREVER);

    private void HandleCloseButtonPressed()
    {
        // Keeps a second press from starting the exit again while the scrim and the content are
        // still leaving.
        CanvasGroup.Interactable = false;
        m_Scrim.TweenAlpha(0, PANEL_TRAVEL_TIME);
        m_ContentRoot.TweenX(PANEL_AWAY_X, PANEL_TRAVEL_TIME).Eased(Ease.InBack).OnComplete(Close);
    }
}
