/*
 * Turns Pose into joint positions, rotations and scales, on waking and again in each late frame.
 * Tweens write only Pose, while Bend adds idle motion from m_Time, so a clip and the breathing
 * never overwrite each other.
 */
namespace Words;

/// <summary>Bends a rig's joints to a pose, and lets it breathe, look about and blink on top of that.</summary>
public sealed class CharacterPuppet : Component
{
    private const float ARM_AT_EASE = 24;
    private const float BLINK_EVERY = 3.7f;
    private const float BLINK_LASTS = 0.12f;

    private readonly Mesh m_Smile = Mesh.Load("Meshes/Rig/face");
    private float m_Time;

    public required Spatial Body { get; init; }
    public required Spatial Chest { get; init; }
    public required Spatial Head { get; init; }
    public required Spatial LeftArm { get; init; }
    public required Spatial RightArm { get; init; }
    public required Spatial LeftLeg { get; init; }
    public required Spatial RightLeg { get; init; }
    public required MeshView Face { get; init; }

    public CharacterPose Pose { get; set; }

    public Tween TweenPose(CharacterPose to, float duration)
    {
        // A sequence creates its tweens up front, when Pose is not yet where a later step begins.
        // OnStart therefore reads it again.
        var from = Pose;
        return Tween.Run(this, duration, t => Pose = CharacterPose.Lerp(from, to, t)).OnStart(() => from = Unwound(Pose));
    }

    protected override void Wake() => Bend();

    protected override void LateFrame()
    {
        m_Time += Time.Delta;
        Bend();
    }

    // After a pirouette the next move must not turn all the way back.
    private static CharacterPose Unwound(CharacterPose pose) =>
        pose with { Turn = pose.Turn with { Y = MathF.IEEERemainder(pose.Turn.Y, 360) } };

    private void Bend()
    {
        // Both waves stay within -1 and 1; a breath takes about 2.6 seconds, a glance about 7.9.
        var (pose, breath, glance) = (Pose, MathF.Sin(m_Time * 2.4f), MathF.Sin(m_Time * 0.8f));
        (Body.Position, Body.Rotation) = (pose.Shift, pose.Turn);
        // Widening offsets the pressing: Squash 0.12 gives height 0.88 and width 1.06.
        Body.Scale = new Vector3(1 + pose.Squash / 2, 1 - pose.Squash, 1 + pose.Squash / 2);
        Chest.Scale = new Vector3(1, 1 + 0.012f * breath, 1);
        Head.Rotation = pose.Head + new Vector3(-4 - breath, 7 * glance, 2 * glance);
        LeftArm.Rotation = new Vector3(-pose.LeftArm.Y, 0, ARM_AT_EASE + pose.LeftArm.X + 2 * breath);
        // Mirrors the left arm's roll, so equal X values raise both arms alike: 88 gives about 112
        // and -112.
        RightArm.Rotation = new Vector3(-pose.RightArm.Y, 0, -ARM_AT_EASE - pose.RightArm.X - 2 * breath);
        LeftLeg.Rotation = new Vector3(-pose.Legs.Y, 10, 2 + pose.Legs.X);
        RightLeg.Rotation = -LeftLeg.Rotation;
        // Only a smiling face blinks, borrowing the Happy mesh from 3.58 to 3.7 seconds of each
        // cycle.
        bool blinks = pose.Face == EFace.Smile && m_Time % BLINK_EVERY > BLINK_EVERY - BLINK_LASTS;
        Face.Mesh = m_Smile.Companion((blinks ? EFace.Happy : pose.Face).ToString()) ?? m_Smile;
    }
}
