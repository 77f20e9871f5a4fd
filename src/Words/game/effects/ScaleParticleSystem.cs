namespace Words.Gameplay;

/// <summary>Resizes the particle effect on its node as a whole.</summary>
public sealed class ScaleParticleSystem : Component
{
    public float Scale { get; set; } = 1;

    public void ScaleCurrentParticleSystem()
    {
        var particles = Node.Get<ParticleSystem>()!;
        particles.StartSize *= Scale;
        particles.GravityModifier *= Scale;
        particles.StartSpeed *= Scale;
        Node.Scale *= Scale;
    }
}
