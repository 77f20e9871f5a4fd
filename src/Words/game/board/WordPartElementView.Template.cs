/*
 * Builds the part's nodes, sizes them to the syllable and plays the burst. Build ties the
 * explosion trigger to Explode, which DestroyItem later sets off. Resize is called from Initialize
 * with the idle scale.
 */
namespace Words.Gameplay;

public sealed partial class WordPartElementView
{
    // A part grows less than its scale does: one letter stays easy to hit, and twenty of the longest still fit the well.
    private const float BASE_DIAMETER = 116;
    private const float DIAMETER_PER_SCALE = 0.5f;
    private const float LABEL_SHARE = 0.72f;
    private const float BIRTH_SCALE = 0.4f;
    private const float FONT_SIZE = 58;

    private readonly Image m_Shape = new() { Color = Palette.Soft };
    private readonly Node m_Upright = new("Upright");
    private readonly Label m_Label = new() { FontSize = FONT_SIZE, Wraps = false, ReadsTags = false };
    private readonly Animator m_ExplosionAnimator = new();

    /// <summary>
    /// Born at 0.4 of its size; the tween that SetupView starts then grows it to 1.
    /// </summary>
    public void Build() => this.Scaled(BIRTH_SCALE).With(m_ExplosionAnimator.On(EXPLOSION_TRIGGER, Explode)).Holding(
        m_Shape.Fill(),
        m_Upright.Holding(m_Label));

    private void Resize(float scale)
    {
        // A scale of 100 gives 116 + 0.5 * 100 = 166, which a square's 0.92 turns into about 153.
        // The label uses the 166 itself, so its width does not depend on the shape.
        float diameter = BASE_DIAMETER + DIAMETER_PER_SCALE * scale;
        this.Sized(diameter * shapeSize);
        m_Label.Sized(diameter * LABEL_SHARE, FONT_SIZE * 1.3f);
    }

    private Tween Explode()
    {
        var (color, size) = (GetColor(), Node.Width);
        var ring = Kit.Effect("ring", size * 0.8f, color);
        // The pieces hang on the upright node, because the shape shrinks to nothing. The ring
        // fades within 0.4 seconds, before DestroyItem removes the whole node at 0.5.
        m_Upright.Holding(ring, Shards("confetti", color, 36, 1150, count: 11), Shards("sparkle", Palette.Text, 54, 700, count: 5));
        ring.TweenScale(2, DESTROY_TIME * 0.8f).Eased(Ease.OutCubic);
        ring.TweenAlpha(0, DESTROY_TIME * 0.8f);
        return m_Shape.TweenScale(0, 0.16f).Eased(Ease.InBack);
    }

    private ParticleSystem Shards(string effect, Color color, float size, float speed, int count) => new(Art.Effect(effect))
    {
        Color = color,
        StartSize = size,
        StartSpeed = speed,
        Radius = Node.Width * 0.4f,
        Lifetime = DESTROY_TIME,
        Drag = 5,
        GravityModifier = 1.6f,
        BurstOnEnable = count,
    };
}
