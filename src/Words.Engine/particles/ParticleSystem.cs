namespace Words.Engine;

/// <summary>One particle, in its system's simulation space. Angles are degrees.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Size, float Lifetime, Color Color, float Rotation = 0, float Spin = 0)
{
    public float Age { get; internal set; }
}

/// <summary>Small copies of a sprite that fly, fall, shrink and fade. Random ones start with 60 to 100 % of the start values.</summary>
public sealed class ParticleSystem(Sprite sprite) : Graphic
{
    private const float GRAVITY = 1000;
    private const float FADE_SHARE = 0.5f;

    private readonly List<Particle> m_Particles = [];

    public float StartSize { get; set; } = 40;
    public float StartSpeed { get; set; } = 600;
    public float Lifetime { get; set; } = 0.6f;
    public float GravityModifier { get; set; }

    /// <summary>How quickly the air slows a particle down, per second.</summary>
    public float Drag { get; set; } = 2;

    /// <summary>How far from the centre random particles start.</summary>
    public float Radius { get; set; }

    /// <summary>Random particles thrown each time it is enabled.</summary>
    public int BurstOnEnable { get; set; }

    /// <summary>The node that the particles move with, when that is not its own; the world's root leaves them where they are.</summary>
    public Node? SimulationSpace { get; set; }

    public int Count => m_Particles.Count;

    public void Emit(Particle particle) => m_Particles.Add(particle);

    /// <summary>One particle in a random direction, with the system's start values wherever it is given none.</summary>
    public void Emit(EmitParams own)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (own.RandomSeed is { } seed ? new Random((int)seed).NextSingle() : Rng.Value));
        var direction = new Vector2(cos, sin);
        var spread = own.Position is null || own.ApplyShapeToPosition ? direction * Radius : Vector2.Zero;
        Emit(new Particle(
            (own.Position ?? Vector2.Zero) + spread, own.Velocity ?? direction * StartSpeed, own.StartSize ?? StartSize,
            own.StartLifetime ?? Lifetime, own.StartColor ?? Color, own.Rotation ?? 0, own.AngularVelocity ?? 0));
    }

    /// <summary>Throws particles of its own <see cref="Graphic.Color"/> all round.</summary>
    public void Burst(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Rng.Value) / count);
            var direction = new Vector2(cos, sin);
            Emit(new Particle(
                direction * Vary(Radius), direction * Vary(StartSpeed), Vary(StartSize), Vary(Lifetime), Color, Rng.Range(0f, 360), Rng.Range(-540f, 540)));
        }
    }

    protected override void OnEnable() => Burst(BurstOnEnable);

    protected override void OnDisable() => m_Particles.Clear();

    protected override void EachFrame()
    {
        float delta = Time.Delta;
        for (int i = 0; i < m_Particles.Count; i++)
        {
            var particle = m_Particles[i];
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * delta) - new Vector2(0, GRAVITY * GravityModifier * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particle.Age += delta;
            m_Particles[i] = particle;
        }
        m_Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        foreach (var particle in m_Particles)
        {
            float left = Math.Min(1, (1 - particle.Age / particle.Lifetime) / FADE_SHARE);
            var position = SimulationSpace is null ? particle.Position : Node.ToLocal(SimulationSpace.ToWorld(particle.Position));
            var box = Rect.Around(position, new Vector2(particle.Size * float.Lerp(0.4f, 1, left)));
            painter.Sprite(sprite, box, particle.Color.WithAlpha(particle.Color.A * left), particle.Rotation);
        }
    }

    private static float Vary(float value) => value * Rng.Range(0.6f, 1);
}
