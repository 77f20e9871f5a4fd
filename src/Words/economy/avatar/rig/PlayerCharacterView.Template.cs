namespace Words;

public sealed partial class PlayerCharacterView
{
    /// <summary>The side of the square of space that holds the figure in any outfit and pose.</summary>
    public const float STAGE_SIZE = 270;

    /// <summary>How far the middle of that square lies above the feet.</summary>
    public const float STAGE_CENTER = 117;

    private const float HEIGHT = 190;
    private const string SLEEVE = "Sleeve";

    /// <summary>
    /// An undressed figure with a camera of its own, which goes into a flat template like any picture. Its node is as high as
    /// the figure without a hat, and its pivot lies between the feet.
    /// </summary>
    public static PlayerCharacterView Create(float height, bool withShield = true)
    {
        var (view, scale, texture) = (CreateRig(withShield), height / HEIGHT, new RenderTexture(1, 1));
        var camera = new MeshCamera { OrthographicSize = STAGE_SIZE / 2, Center = new Vector2(0, STAGE_CENTER), Target = texture };
        return view.Pivoted(0.5f, 0).Sized(height * 0.6f, height).At(0, -height / 2).With(camera).Holding(
            new RawImage { Texture = texture }.Sized(STAGE_SIZE * scale).Bottom((STAGE_CENTER - STAGE_SIZE / 2) * scale));
    }

    /// <summary>The bare rig, undressed, for a slot of an atlas.</summary>
    public static PlayerCharacterView CreateRig(bool withShield = true) => new PlayerCharacterView().Template(withShield);

    private static Spatial Joint(float x, float y, float z = 0) => new() { Position = new Vector3(x, y, z) };

    private static Spatial Strap() => new() { Position = new(6, -31, 16), Rotation = new(0, 22, -24), Scale = new(0.8f) };

    private PlayerCharacterView Template(bool withShield)
    {
        var puppet = new CharacterPuppet
        {
            Body = Joint(0, 0),
            Chest = Joint(0, 54),
            Head = Joint(0, 46),
            LeftArm = Arm(1, EBodyPart.HandLeft),
            RightArm = Arm(-1, EBodyPart.HandRight),
            LeftLeg = Joint(12, 48).Holding(Piece(EBodyPart.LegLeft)),
            RightLeg = Joint(-12, 48).Holding(Piece(EBodyPart.LegRight)),
            Face = new MeshView(),
        };
        if (withShield)
            puppet.LeftArm.Holding(Strap().Holding(Piece(EBodyPart.Shield)));
        AnimationController = new PlayerAnimationController(this);
        Facing = new Spatial { Rotation = new Vector3(0, -14, 0) }.Holding(puppet.Body.Holding(
            puppet.LeftLeg,
            puppet.RightLeg,
            Joint(0, 54).Holding(Piece(EBodyPart.Hips)),
            puppet.Chest.Holding(
                Piece(EBodyPart.Torso),
                puppet.LeftArm,
                puppet.RightArm,
                puppet.Head.Holding(Joint(0, 36).Holding(Piece(EBodyPart.Head), puppet.Face)))));
        var animator = CharacterClips.Animator(puppet, AnimationController.HandleDeadAnimationEnded);
        return this.With(puppet, animator, AnimationController).Holding(
            new Spatial { Rotation = new Vector3(8, 0, 0) }.Holding(Facing),
            NameplateOriginPoint = new Node("Nameplate").Top(-30));
    }

    private Spatial Arm(int side, EBodyPart hand) => Joint(24 * side, 35).Holding(
        new MeshView(Mesh.Load("Meshes/Rig/arm")),
        Piece(EBodyPart.Torso, SLEEVE).Set(sleeve => sleeve.Scale = new Vector3(side, 1, 1)),
        Joint(0, -30).Holding(Piece(hand)));

    private MeshView Piece(EBodyPart slot, string? companion = null)
    {
        m_BodyPartViews.Add(new PlayerCharacterBodyPartView(slot, companion));
        return new MeshView().Named(companion ?? slot.ToString()).With(m_BodyPartViews[^1]);
    }
}
