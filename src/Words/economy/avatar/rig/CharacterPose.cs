namespace Words;

/// <summary>Each but the first names a companion of the face mesh.</summary>
public enum EFace { Smile, Happy, Hurt }

/// <summary>How a figure stands, as offsets from standing at ease. Angles are degrees.</summary>
public readonly record struct CharacterPose
{
    /// <summary>Where the feet are.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The whole body: bowing, spinning and keeling over.</summary>
    public Vector3 Turn { get; init; }

    public Vector3 Head { get; init; }

    /// <summary>Sideways and forwards.</summary>
    public Vector2 LeftArm { get; init; }

    public Vector2 RightArm { get; init; }

    /// <summary>How far the legs are spread, and how far the left one is ahead.</summary>
    public Vector2 Legs { get; init; }

    /// <summary>The share of its height by which the body is pressed down; below zero it is stretched.</summary>
    public float Squash { get; init; }

    public EFace Face { get; init; }

    public static CharacterPose Lerp(CharacterPose from, CharacterPose to, float t) => new()
    {
        Shift = Vector3.Lerp(from.Shift, to.Shift, t),
        Turn = Vector3.Lerp(from.Turn, to.Turn, t),
        Head = Vector3.Lerp(from.Head, to.Head, t),
        LeftArm = Vector2.Lerp(from.LeftArm, to.LeftArm, t),
        RightArm = Vector2.Lerp(from.RightArm, to.RightArm, t),
        Legs = Vector2.Lerp(from.Legs, to.Legs, t),
        Squash = float.Lerp(from.Squash, to.Squash, t),
        Face = to.Face,
    };
}
