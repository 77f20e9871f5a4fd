namespace Words.Engine;

/// <summary>
/// Gives its node a place in space, within that of the nearest spatial above it. X runs right, y up and z towards the viewer.
/// Space and the flat geometry of nodes know nothing of each other.
/// </summary>
public class Spatial : Component
{
    public Vector3 Position { get; set; }

    /// <summary>Degrees about each axis: z first, then x, then y.</summary>
    public Vector3 Rotation { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Matrix4x4.Invert(ParentMatrix, out var inverse) ? Vector3.Transform(value, inverse) : Vector3.Zero;
    }

    internal Matrix4x4 LocalMatrix => Matrix4x4.CreateScale(Scale) * Turning(Rotation) * Matrix4x4.CreateTranslation(Position);
    internal Matrix4x4 WorldMatrix => LocalMatrix * ParentMatrix;

    private Matrix4x4 ParentMatrix => Node.Parent?.FindAbove<Spatial>()?.WorldMatrix ?? Matrix4x4.Identity;

    /// <summary>Moves its node under another and keeps its position, rotation and scale in the world.</summary>
    public void Reparent(Node parent)
    {
        var world = WorldMatrix;
        Node.SetParent(parent);
        if (!Matrix4x4.Invert(ParentMatrix, out var inverse)
            || !Matrix4x4.Decompose(world * inverse, out var scale, out var turn, out var at))
            return;
        (Position, Rotation, Scale) = (at, Angles(Matrix4x4.CreateFromQuaternion(turn)), scale);
    }

    /// <summary>Turns it to face the world's axes, however the spatials above it are turned.</summary>
    public void ClearWorldRotation() =>
        Rotation = Matrix4x4.Decompose(ParentMatrix, out _, out var turn, out _)
            ? Angles(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(turn)))
            : Vector3.Zero;

    internal static Matrix4x4 Turning(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private static Vector3 Angles(in Matrix4x4 m) =>
        Vector3.RadiansToDegrees(new Vector3(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
}
