/*
 * Assembles the dragon from a body and two mirrored wings, and moves it with two endless beats, a
 * slow one at rest and a fast one in attack. Wake starts the slow beat. Attack announces itself,
 * switches to the fast beat and spawns fire at the breath point, which is a child of the body and
 * so moves with it. The fire ends after the given duration, but the fast beat goes on until
 * SetAttackState(false) is called.
 */
namespace Words.Gameplay;

/// <summary>The arena's dragon. It rests until its first attack, and hovers from then on.</summary>
public sealed class DragonView : Component
{
    public const string ANIM_BOOL_GROUNDED = "Grounded";
    public const string ANIM_BOOL_STRAFE = "Strafe";

    private const float SIZE = 340;

    private readonly Animator m_MyAnimator = new();
    private readonly Node m_FireBreathPoint = new("FireBreath");

    public Event OnAttackStarted { get; } = new();

    public static DragonView Create() => new DragonView().Template();

    public void Attack(float duration)
    {
        OnAttackStarted.Invoke();
        SetAttackState(true);
        // FireBreath has no end of its own, so the delayed destruction of its node is what stops
        // the flames.
        Scenes.Spawn(new FireBreath(), m_FireBreathPoint).Node.Destroy(duration);
    }

    public void SetAttackState(bool attacking) => m_MyAnimator.SetTrigger(attacking ? ANIM_BOOL_STRAFE : ANIM_BOOL_GROUNDED);

    protected override void Wake() => SetAttackState(false);

    /// <summary>
    /// Side is -1 or 1: it both shifts the wing and mirrors the single picture through a negative x
    /// scale.
    /// </summary>
    private static Image Wing(int side) => Kit.Picture(Sprite.Load("Art/Arena/DragonWing"), 220)
        .Pivoted(0.08f, 0.3f).At(50 * side, -40).Set(wing => wing.Node.Scale = new(side, 1));

    private DragonView Template()
    {
        var (left, right, body) = (Wing(-1), Wing(1), new Node("Body"));
        m_MyAnimator
            .On(ANIM_BOOL_GROUNDED, () => Beat(seconds: 1.4f, degrees: 6, lift: 4))
            .On(ANIM_BOOL_STRAFE, () => Beat(seconds: 0.35f, degrees: 30, lift: 26));
        return this.Sized(SIZE).With(m_MyAnimator).Holding(
            body.Holding(left, right, Kit.Picture(Sprite.Load("Art/Arena/Dragon"), SIZE), m_FireBreathPoint.At(0, -8)));

        // With 30 degrees the right wing goes from 30 at t = 0 through 0 at t = 0.5 to -30 at t =
        // 1, while the body rises by the full lift. The left wing mirrors it, and the yoyo loop
        // plays the way back.
        Tween Beat(float seconds, float degrees, float lift) => Tween.Run(this, seconds, t =>
        {
            right.Node.Rotation = degrees * (1 - 2 * t);
            left.Node.Rotation = -right.Node.Rotation;
            body.Y = lift * t;
        }).Eased(Ease.InOutSine).Loops(Tween.FOREVER, LoopType.Yoyo);
    }
}
