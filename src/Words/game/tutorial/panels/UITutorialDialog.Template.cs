/*
 * Builds the tutorial dialog's node tree and its motions: the owl with its speech bubble, and a
 * pointer that is either a bobbing arrow or a tapping hand. Template fills the fields that the
 * rest of the class uses and registers a tween for each animator trigger. Bob and Click each
 * switch to their own pointer before they animate it, so a trigger needs no other preparation.
 */
namespace Words.UI;

public sealed partial class UITutorialDialog
{
    private const float BOB = 46;
    private const float BOB_TIME = 0.45f;

    private readonly Image m_Owl = Kit.Owl(320);
    private readonly Image m_Arrow = Kit.Icon("arrow", 170).Pivoted(0.5f, 0);
    private readonly Image m_Ripple = Kit.Effect("ring", 250, Palette.Gold);
    /// <summary>
    /// Click scales the hand about this off-centre pivot.
    /// </summary>
    private readonly Image m_Hand = Kit.Picture(null, 190).Pivoted(0.4f, 0.92f);
    private readonly Group m_Touch = new();
    private readonly Box m_Bubble = TutorialKit.Bubble(700, 380, tailY: -40);
    private Tween? m_Hop;

    [PanelTemplate(PanelID.TutorialDialog)]
    private Node Template()
    {
        // The picture is created without a sprite and gets it here from the icon registry.
        m_Hand.Sprite = m_FingerIconRegistry.GetIcon(EFingerIcon.Point);
        m_ArrowAnimator
            .On(ANIM_ARROW_DOWN_TRIGGER, () => Bob(from: BOB, to: 0))
            .On(ANIM_ARROW_UP_TRIGGER, () => Bob(from: 0, to: BOB))
            .On(ANIM_ARROW_CLICK_TRIGGER, Click);
        // Several fields are assigned inside this expression, so they can't be used before the
        // template has run.
        return Kit.Panel(this).Holding(
            m_HideTouchScreen = new UIButton().Named("Anywhere").Fill().With(new Box { Color = Palette.Night.WithAlpha(0.6f) }).Hidden(),
            m_IluminationItem = Kit.Effect("glow", 520, Palette.Gold.WithAlpha(0.6f))
                .With(new UIPulsable { PulseDuration = 0.7f }).Hidden().Node,
            m_ContentTutorial = Kit.Area(1020, 380).At(0, 200).Holding(
                m_MessageBox = Kit.Area(1020, 380).PopsIn().Holding(
                    m_Bubble.Right(14).Holding(m_Text = TutorialKit.Speech(TextSize.VALUE).Sized(610, 310).At(0, 8)),
                    Kit.Area(320, 320).Left(-20).Bottom(-12).Holding(m_Owl)),
                m_ContinueButton = Kit.Button("Continue", "game_over_continue", Palette.Go, 440, 124, "forward").Right(14).Bottom(-170)
                    .PopsIn(0.25f).Hidden()),
            m_ArrowAnimator.Named("Arrow").Hidden().Holding(
                m_Arrow,
                m_Touch.Hidden().Holding(m_Ripple, m_Hand)),
            m_FingerImage = Kit.Picture(null, 190));
    }

    /// <summary>The owl greets each new message with a little jump, waving.</summary>
    private void Hop()
    {
        // Finishes a hop still under way before the wave is set. Otherwise its ending, which
        // restores the idle sprite, would cut the new wave short.
        m_Hop?.Complete();
        m_Owl.Sprite = Art.Owl("wave");
        // The owl waves for about 1.5 seconds: a jump of 0.32 and a pause of 1.2.
        m_Hop = Tween.Sequence(this)
            .Append(m_Owl.PunchPosition(new Vector2(0, 44), 0.32f))
            .AppendInterval(1.2f)
            .OnComplete(() => m_Owl.Sprite = Art.Owl("idle"));
    }

    private Tween Bob(float from, float to)
    {
        ShowHand(false);
        // Back and forth without end, 0.45 seconds each way. Placing the arrow at the start value
        // first keeps the range the same whatever ran before.
        return m_Arrow.At(0, from).TweenY(to, BOB_TIME).Eased(Ease.InOutSine).Loops(Tween.FOREVER, LoopType.Yoyo);
    }

    private Tween Click()
    {
        ShowHand(true);
        // One tap lasts 1.1 seconds, with t running from 0 to 1. The easing must stay linear, as
        // the formulas shape the timing themselves.
        return Tween.Run(this, 1.1f, t =>
        {
            // Stays 0 until t is 0.2, when the hand is pressed deepest, then grows to 1. At t =
            // 0.6 it is 0.5, and the ring is half faded.
            float spread = Math.Max(0, t - 0.2f) / 0.8f;
            // Shrinks the hand to 0.84 at t = 0.2 and brings it back to full size at 0.4, where it
            // rests until the next loop.
            m_Hand.Scaled(1 - 0.16f * MathF.Sin(MathF.PI * Math.Min(1, t / 0.4f)));
            m_Ripple.Scaled(Ease.OutCubic.At(spread)).Alpha = 1 - spread;
        }).Eased(Ease.Linear).Loops(Tween.FOREVER);
    }

    private void ShowHand(bool shown)
    {
        // The ring and the hand both sit under this group, so one switch covers them, and the
        // arrow always shows the opposite.
        m_Touch.Node.SetActive(shown);
        m_Arrow.Node.SetActive(!shown);
    }
}
