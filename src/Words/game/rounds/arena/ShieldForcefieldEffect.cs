/*
 * Shows a glow whose strength follows the character's health and whose size follows the shield's
 * mesh. Build lays out the node with a clear image; Initialize then colours it, applies the
 * current health, listens for changes and fits the size. The view must have its character before
 * Initialize, which does not check for null.
 */
namespace Words.Gameplay;

/// <summary>A glow round a shield that grows stronger with health. It shows nothing until it is initialized.</summary>
public sealed class ShieldForcefieldEffect(PlayerCharacterView playerView, PlayerShieldView shieldView) : Component
{
    /// <summary>
    /// A health of 5 gives an alpha of 0.2, and 25 or more gives the full 1.
    /// </summary>
    private const float ALPHA_PER_HEALTH = 0.04f;
    private const float SCALE_ADJUSTER = 0.7f;

    private readonly Image m_Glow = new(Sprite.Load("Art/Arena/Forcefield")) { Color = Color.Clear };

    public Color Color => m_Glow.Color;

    public Node Build() => this.Sized(100).Holding(m_Glow.Fill(-56)).Node;

    public void Initialize(Color material)
    {
        var player = playerView.PlayerCharacter!;
        m_Glow.Color = material;
        // Sets the alpha for the present health without waiting for a change. It must follow the
        // colour, whose own alpha would otherwise overwrite it.
        HandleHealthChanged(player, player.Health, player.Health);
        this.Listen(player.OnHealthChanged, HandleHealthChanged);
        SetSize();
    }

    public void SetSize()
    {
        var shield = shieldView.GetMeshFilter();
        shield.Position = Vector3.Zero;
        // Compares the diagonal of the mesh, turned into canvas units, with that of this node.
        // Without a mesh the scale is 0 and the glow disappears. The fit is not kept up to date,
        // so a new mesh needs another call.
        this.Scaled(SCALE_ADJUSTER * PlayerShieldView.MESH_SCALE * (shield.Mesh?.Bounds.Size.Length() ?? 0) / Node.Size.Length());
    }

    private void HandleHealthChanged(PlayerCharacter character, int previous, int current) =>
        m_Glow.Alpha = Math.Clamp(current * ALPHA_PER_HEALTH, 0, 1);
}
