namespace Words;

/// <summary>The section of the avatar editor that an outfit item belongs to.</summary>
public enum EAvatarPart
{
    None = 0,
    Head = 1,
    Eyebrows = 2,
    FacialHair = 3,
    Torso = 4,
    ArmUpper = 5,
    ArmLower = 6,
    Hand = 7,
    Hips = 8,
    Leg = 9,
    HeadCoveringBaseHair = 10,
    Hair = 11,
    Shoulder = 12,
    Elbow = 13,
    Knee = 14,
    Shield = 15,
}
