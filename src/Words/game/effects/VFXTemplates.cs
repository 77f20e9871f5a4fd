/*
 * Supplies the recipes from which VFXController fills its pools. They are functions rather than
 * finished items, since a pool needs several separate instances of the same effect.
 */
namespace Words.Gameplay;

/// <summary>The effects that the round-based match asks for.</summary>
public static class VFXTemplates
{
    public static IReadOnlyList<Func<VFXItem>> All { get; } =
    [
        () => Burst(EVFXType.SpawningPlayer, "puff", Palette.Soft, size: 110, speed: 420),
        () => Burst(EVFXType.Damage, "confetti", Palette.Red, size: 44, speed: 900, gravity: 2),
        () => Burst(EVFXType.Dead, "puff", Palette.Muted, size: 130, speed: 300, gravity: -0.5f),
        () => Burst(EVFXType.SpellPerformed, "sparkle", Palette.Cyan, size: 70, speed: 700),
        () => Burst(EVFXType.FireExplosion, "puff", Palette.Orange, size: 170, speed: 1000, gravity: -1),
    ];

    /// <summary>
    /// The item starts hidden, and VFXItem.Play sets off the burst by activating the node. The
    /// particles live 0.9 seconds, just under the item's default wait of 1, so they are gone before
    /// it returns to the pool.
    /// </summary>
    private static VFXItem Burst(EVFXType type, string effect, Color color, float size, float speed, float gravity = 0) =>
        new VFXItem(type).Named(type.ToString()).Hidden().With(new SplineFollower(), new ParticleSystem(Art.Effect(effect))
        {
            Color = color,
            StartSize = size,
            StartSpeed = speed,
            GravityModifier = gravity,
            Lifetime = 0.9f,
            BurstOnEnable = 14,
        });
}
