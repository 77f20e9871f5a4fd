namespace Words;

/// <summary>The slot of a character rig that shows an item's mesh.</summary>
public enum EBodyPart
{
    None,
    Head,
    Eyebrows,
    FacialHair,
    Torso,
    ArmUpperRight,
    ArmUpperLeft,
    ArmLowerRight,
    ArmLowerLeft,
    HandRight,
    HandLeft,
    Hips,
    LegRight,
    LegLeft,
    HeadCoveringBaseHair,
    Hair,
    ShoulderLeft,
    ShoulderRight,
    ElbowRight,
    ElbowLeft,
    KneeRight,
    KneeLeft,
    Shield,
}
