namespace Words;

/// <summary>The section of the avatar editor that lists an item.</summary>
public enum EAvatarPart
{
    None,
    Head,
    Eyebrows,
    FacialHair,
    Torso,
    ArmUpper,
    ArmLower,
    Hand,
    Hips,
    Leg,
    HeadCoveringBaseHair,
    Hair,
    Shoulder,
    Elbow,
    Knee,
    Shield,
}
