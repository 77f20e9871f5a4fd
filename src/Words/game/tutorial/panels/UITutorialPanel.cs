/*
 * Template builds the nodes, Wake stores the owl root's laid-out X as its resting place, and Show
 * and Hide tween between that X and a fixed target. The close button runs Hide, so it slides the
 * strip away without closing the panel.
 */
namespace Words.UI;

/// <summary>The tutorial strip: the owl slides in from the side with one short text. Showing and hiding only move it.</summary>
public sealed class UITutorialPanel : UIPanel
{
    private const float OWL_MOVE_DURATION = 0.6f;
    private const float OWL_MOVE_TARGET_X = 200;

    private readonly Curve m_MoveEase = new(new(0, 0, 3.6f), new(1, 1));
    private UIButton m_CloseButton = null!;
    private UILabel m_TextLabel = null!;
    private Node m_OwlRoot = null!;
    private float m_OriginalPosX;
    private Tween? m_Move;

    public override void Show() => MoveOwl(OWL_MOVE_TARGET_X);

    public override void Hide() => MoveOwl(m_OriginalPosX);

    public void SetLocalizationKey(string key) => m_TextLabel.SetLocalizationKey(key);

    protected override void Wake()
    {
        this.Listen(m_CloseButton.OnClick, Hide);
        // Must be read before the first move, because Hide returns to this X; a value taken
        // mid-slide would become the resting place.
        m_OriginalPosX = m_OwlRoot.X;
    }

    private void MoveOwl(float x)
    {
        // Stops a slide still under way, so that Show and Hide in quick succession don't leave two
        // tweens driving the same X.
        m_Move?.Kill();
        m_Move = m_OwlRoot.TweenX(x, OWL_MOVE_DURATION).Eased(m_MoveEase);
    }

    [PanelTemplate(PanelID.TutorialPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        m_OwlRoot = Kit.Area(0, 0).At(1240, 420).Holding(
            TutorialKit.Bubble(720, 240, tailY: 0).At(-60, 0).Holding(
                m_TextLabel = TutorialKit.Speech(TextSize.BODY).Sized(590, 200).Left(48),
                m_CloseButton = Kit.IconButton("Close", "close", Palette.Accent, size: 88).Top(-30).Right(-16)),
            Kit.Area(260, 260).At(-570, 0).Holding(Kit.Owl(260, "point"))));
}
