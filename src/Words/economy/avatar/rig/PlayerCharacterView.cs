namespace Words;

/// <summary>The root of a character rig: a figure that wears outfit items, in a menu or as a participant of a match.</summary>
public sealed partial class PlayerCharacterView : Component, IOutfitWearer
{
    private readonly List<PlayerCharacterBodyPartView> m_BodyPartViews = [];

    public PlayerAnimationController AnimationController { get; private set; } = null!;

    /// <summary>A flat node just above the head.</summary>
    public Node NameplateOriginPoint { get; private set; } = null!;

    /// <summary>Turn it about y to make the figure face another way; positive degrees look to the right of the screen.</summary>
    public Spatial Facing { get; private set; } = null!;

    public void ApplyOutfitPart(string mesh, EBodyPart bodyPart)
    {
        foreach (var piece in m_BodyPartViews)
            piece.ApplyOutfitPart(mesh, bodyPart);
    }
}
