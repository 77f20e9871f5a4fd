/*
 * Builds the shield's nodes and the animations that its health logic triggers. The mesh is
 * rendered by a camera of its own into a texture, which lets it sit among flat pictures. Template
 * also assigns the health label, which the health handlers use without a null check, so a view has
 * to come from Create.
 */
namespace Words.Gameplay;

public sealed partial class PlayerShieldView
{
    /// <summary>Canvas units to one unit of the shield's mesh.</summary>
    public const float MESH_SCALE = 1.75f;

    /// <summary>
    /// Also sets the mesh camera: 154 / 1.75 / 2 = 44 mesh units of half height, so a mesh 88 units
    /// high fills the square.
    /// </summary>
    private const float SIZE = 154;

    private readonly MeshView m_MeshShield = new() { Rotation = new Vector3(0, -12, 0) };
    private readonly Animator m_AnimatorShield = new();
    private UINumberLabel m_HealthLabel = null!;

    public static PlayerShieldView Create(PlayerCharacterView bearer) => new PlayerShieldView(bearer).Template();

    private PlayerShieldView Template()
    {
        var (body, texture) = (new Group(), new RenderTexture(1, 1));
        // Rise and punch reset rotation and scale first, so quick hits do not build up a tilt. The
        // fall tips and drops together for 0.45 seconds, then fades for 0.3.
        m_AnimatorShield
            .On(NAME_TRIGGER_IS_RISE_SHIELD, () => body.Rotated(0).Scaled(1).PunchScale(0.3f, 0.5f))
            .On(NAME_TRIGGER_IS_PUNCHING_SHIELD, () => body.Rotated(0).Scaled(1).PunchRotation(-24, 0.6f, bounces: 4))
            .On(NAME_TRIGGER_IS_FALLING_SHIELD, () => Tween.Sequence(body)
                .Append(body.TweenRotation(-80, 0.45f).Eased(Ease.InQuad))
                .Join(body.TweenY(-30, 0.45f).Eased(Ease.InQuad))
                .Append(body.TweenAlpha(0, 0.3f)));
        // The floating health numbers are a sibling of the body, so they do not shake, tip or fade
        // along with it.
        return this.Sized(SIZE).With(m_AnimatorShield).Holding(
            body.Sized(SIZE).Holding(
                new ShieldForcefieldEffect(playerCharacterView, this).Build(),
                new RawImage { Texture = texture }.Sized(SIZE)
                    .With(new MeshCamera { OrthographicSize = SIZE / MESH_SCALE / 2, Target = texture }).Holding(m_MeshShield),
                Kit.Pill(60, 60, Palette.Night.WithAlpha(0.85f)).At(0, 4).Holding(
                    m_HealthLabel = UINumberLabel.On(Kit.Verbatim().Sized(56)))),
            ShieldHealthAnimator.Create(playerCharacterView));
    }
}
