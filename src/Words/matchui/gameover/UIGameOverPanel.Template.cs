/*
 * Builds the end-of-level screen and holds the parts that the panel's logic moves. Build makes the
 * frame shared with the tutorial's version: backdrop, card, owl, topic icons, stars and whatever
 * buttons the caller passes in; Template supplies the two buttons of an ordinary level. Header and
 * stars start off screen and wait for MoveDown, while the card and icons slide in by their own
 * tweens. The panel starts with input off, and HandleTweenCompleted turns it on.
 */
namespace Words.UI;

public partial class UIGameOverPanel
{
    // The body is the quickest: the choices open only once it stands, and the header leaves only after it has gone.
    private const float BODY_TIME = 0.35f;
    private const float HEADER_TIME = 0.38f;
    private const float CARD_TOP = 300;
    private const float OWL_SIZE = 440;
    private const float STARS_Y = -40;
    private const float DROP = 1500;

    private readonly Group m_Backdrop = new();
    private readonly Animator m_ButtonsAnimator = new();
    private readonly Image m_Owl = Kit.Owl(OWL_SIZE, "happy");
    private readonly Image m_Rays = Kit.Rays(1000, Palette.Gold.WithAlpha(0.3f));
    private readonly UILabel m_TitleLabel = Kit.Text(size: TextSize.HERO);
    private readonly GameOverStarController m_Stars = GameOverStarController.Arch(280);
    /// <summary>
    /// The owl's resting height is 300 + 440 / 2 - 14 = 506, so its lower edge, at 286, overlaps
    /// the card's top edge at 300 by 14.
    /// </summary>
    private readonly UIRepetiveVerticalMove m_HeaderTween = new(CARD_TOP + OWL_SIZE / 2 - 14, HEADER_TIME, Landing(3));
    private readonly UIRepetiveVerticalMove m_StarAnimator = new(STARS_Y, BODY_TIME, Landing(3));
    /// <summary>
    /// Stays null in the tutorial, whose template makes no such button, hence the null checks where
    /// it is used.
    /// </summary>
    private UIButton? m_LevelMenuButton;
    private UIGameThemeIconsView m_GameThemeIcons = null!;
    private UITweenAnimator m_TweenAnimator = null!;
    private UITweenAnimator m_LeftCategoryImage = null!;
    private UITweenAnimator m_RightCategoryImage = null!;
    /// <summary>
    /// Runs parallel to m_Stars.FilledStars: EnableParticles indexes it with the number of the star
    /// that has just filled.
    /// </summary>
    private Node[] m_StarParticleRoot = [];

    /// <summary>The green button: next level, restart or play.</summary>
    protected UIButton NextLevelButton { get; set; } = null!;

    /// <summary>Starts quickly and settles. A speed above 3 overshoots.</summary>
    protected static Curve Landing(float speed) => new(new(0, 0, speed), new(1, 1));

    protected Node Build(IElement buttons)
    {
        var (left, right) = (new Image().Sized(180), new Image().Sized(180));
        m_StarParticleRoot = [.. m_Stars.FilledStars.Select(Decorate)];
        return Kit.Panel(this).Set(_ => CanvasGroup.Interactable = false).Holding(
            m_Backdrop.Fill().Holding(
                Kit.Sky().With(new Entrance { Scale = 1 }),
                Kit.Area(0, 0).At(0, CARD_TOP + 170).PopsIn(HEADER_TIME).Holding(m_Rays)),
            Kit.Slab(920, 560, radius: Kit.POPUP_RADIUS).At(0, CARD_TOP - 280).SlidesIn(0, -1300, out m_TweenAnimator, BODY_TIME).Holding(
                m_TitleLabel.Sized(820, 130).Top(52)),
            m_HeaderTween.Sized(OWL_SIZE).At(0, DROP).Holding(m_Owl),
            m_GameThemeIcons = new UIGameThemeIconsView(left, right).Holding(
                left.At(-425, -255).Rotated(16).SlidesIn(-260, 0, out m_LeftCategoryImage, HEADER_TIME),
                right.At(425, -255).Rotated(-16).SlidesIn(260, 0, out m_RightCategoryImage, HEADER_TIME)),
            buttons,
            m_StarAnimator.At(0, DROP).Holding(m_Stars).Holding(m_StarParticleRoot));
    }

    [PanelTemplate(PanelID.GameOver)]
    private Node Template()
    {
        var buttons = new Group();
        // Fade and move run together for 0.15 s, well inside the card's 0.35 s exit, so the
        // buttons are gone before the panel closes.
        m_ButtonsAnimator.On(CLOSE_TRIGGER, () =>
            Tween.Sequence(this).Append(buttons.TweenAlpha(0, 0.15f)).Join(buttons.TweenY(-120, 0.15f)));
        return Build(buttons.Fill().With(m_ButtonsAnimator).Holding(
            NextLevelButton = Kit.Button("NextLevel", tone: Palette.Go, height: 160, glyph: "bolt").Top(1350).PopsIn(0.2f),
            m_LevelMenuButton = Kit.Button("Home", InterfaceLocalizationKeys.HOME_TITLE).Top(1560).PopsIn(0.3f)));
    }

    // The panel plays each star's closing note itself, a step higher every time.
    private static Node Decorate(UIFilledStar star)
    {
        star.With(new FilledStarAudio(star.OnAnimationStart, star.OnAnimationComplete) { StarFillEndAudioClip = "" });
        return new Node("StarParticles") { Position = star.Node.Position }.Hidden().Holding(
            Burst("confetti", Palette.Pink, 34, 7),
            Burst("confetti", Palette.Cyan, 34, 7),
            Burst("sparkle", Palette.Gold, 76, 14));
    }

    /// <summary>
    /// One star gets 7 + 7 + 14 = 28 particles. They burst when EnableParticles activates the
    /// hidden node around them, not when the panel is built.
    /// </summary>
    private static ParticleSystem Burst(string effect, Color color, float size, int count) => new(Art.Effect(effect))
    {
        Color = color,
        StartSize = size,
        StartSpeed = 1050,
        Radius = 90,
        Lifetime = 1.1f,
        Drag = 3.5f,
        GravityModifier = 0.7f,
        BurstOnEnable = count,
    };

    /// <summary>
    /// A panel is built with the happy owl. Nothing here brings that owl or the rays back, so the
    /// change lasts as long as the panel.
    /// </summary>
    private void ShowSadOwl()
    {
        m_Owl.Sprite = Art.Owl("sad");
        m_Rays.Node.SetActive(false);
    }
}
