namespace Words;

/// <summary>The root of a character rig: a figure that wears outfit items, in a menu or as a participant of a match.</summary>
public sealed partial class PlayerCharacterView : Component, IOutfitWearer
{
    private readonly List<PlayerCharacterBodyPartView> m_BodyPartViews = [];
    private PlayerShieldView? m_AssignedShieldView;
    private PlayerSlot? m_PlayerSlot;

    public PlayerAnimationController AnimationController { get; private set; } = null!;

    /// <summary>A flat node just above the head.</summary>
    public Node NameplateOriginPoint { get; private set; } = null!;

    /// <summary>Turn it about y to make the figure face another way; positive degrees look to the right of the screen.</summary>
    public Spatial Facing { get; private set; } = null!;

    /// <summary>Null in a menu.</summary>
    public PlayerCharacter? PlayerCharacter { get; private set; }

    public void AssignPlayerCharacter(PlayerCharacter player) => PlayerCharacter = player;

    public PlayerSlot? GetPlayerSlot() => m_PlayerSlot;

    public void SetPlayerSlot(PlayerSlot playerSlot) => m_PlayerSlot = playerSlot;

    public PlayerShieldView? GetShieldView() => m_AssignedShieldView;

    /// <summary>Stands a shield before the figure. It wears the outfit's shield from then on.</summary>
    public void SetShieldView(PlayerShieldView shield) => this.Holding(m_AssignedShieldView = shield);

    public void ApplyOutfitPart(string mesh, EBodyPart bodyPart)
    {
        foreach (var piece in m_BodyPartViews)
            piece.ApplyOutfitPart(mesh, bodyPart);
        m_AssignedShieldView?.ApplyOutfitPart(mesh, bodyPart);
    }
}
