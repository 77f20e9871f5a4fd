/*
 * Builds the level's overlay and keeps the slide animators that later take it away. Build is
 * shared with the time challenge panel, which passes a lower hint position to make room for its
 * bonus box. The slides all last SLIDE_TIME, so the parts leave together.
 */
namespace Words.UI;

public partial class UIWordsGamePanel
{
    /// <summary>Where a notice lies in the board's well: above the highest heap of parts.</summary>
    protected const float NOTICE_TOP = 232;

    // Long enough for a full board to burst, part by part, while the player leaves.
    private const float SLIDE_TIME = 0.55f;
    private const float ICON_ALPHA = 0.16f;

    protected Node Build(float hintTop)
    {
        var (left, right, topRoot) = (BorderIcon(), BorderIcon(), new Group());
        // The bar fades by this trigger while its own slide carries it off; HandleBackToMenu
        // starts both.
        m_TopRootAnimator = topRoot.Node.Add(new Animator().On(CLOSE_TRIGGER_STRING, () => topRoot.TweenAlpha(0, SLIDE_TIME)));
        var panel = Kit.Panel(this).Holding(
            m_ThemeView = new UIGameThemeIconsView(left, right).Fill().Holding(
                left.Top(260).Left(66).Rotated(14).SlidesIn(-300, 0, out var leftSlide, SLIDE_TIME),
                right.Top(310).Right(66).Rotated(-14).SlidesIn(300, 0, out var rightSlide, SLIDE_TIME)),
            SelectedItems.Build().Top(1650).SlidesIn(0, -320, out var lineSlide, SLIDE_TIME),
            m_HintView = UIHintView.Create().Top(hintTop),
            topRoot.Sized(Screen.WIDTH, 200).Top().SlidesIn(0, 200, out m_TopBarUITweenAnimators, SLIDE_TIME).Holding(
                m_MainHubButton = Kit.BackButton(),
                m_Stopwatch = UIStopwatch.Create().Top(48),
                m_HintButton = Kit.IconButton("Hint", "bulb", color: Palette.Gold).Top(Kit.MARGIN).Right(Kit.MARGIN)));
        // The top bar's slide is left out: HandleBackToMenu starts it apart, since its completion
        // is the signal to leave.
        m_UITweenAnimators = [leftSlide, rightSlide, lineSlide];
        return panel;
    }

    [PanelTemplate(PanelID.WordsGamePanel)]
    private Node Template() => Build(NOTICE_TOP);

    private static Image BorderIcon() => new Image { Alpha = ICON_ALPHA }.Sized(180);
}
