namespace Words.UI;

/// <summary>Feeds the particle system beside it with flakes that drift down the whole screen.</summary>
public sealed class Snowfall(float flakesPerSecond) : Component
{
    private float m_Due;

    /// <summary>Switched off, the flakes in the air finish their fall.</summary>
    public bool Loops { get; set; } = true;

    private ParticleSystem Flakes => field ??= Node.Get<ParticleSystem>()!;

    // The sky starts full instead of filling from the top.
    protected override void OnEnable()
    {
        for (int i = 0; Loops && i < flakesPerSecond * Flakes.Lifetime; i++)
            Drop(fallen: Rng.Value);
    }

    protected override void EachFrame()
    {
        for (m_Due += Loops ? flakesPerSecond * Time.Delta : 0; m_Due >= 1; m_Due--)
            Drop(fallen: 0);
    }

    private void Drop(float fallen)
    {
        float path = Screen.HEIGHT + 2 * Flakes.StartSize;
        var position = new Vector2((Rng.Value - 0.5f) * Screen.WIDTH, (0.5f - fallen) * path);
        var velocity = new Vector2(Rng.Range(-30f, 30), -path / Flakes.Lifetime * Rng.Range(0.9f, 1.3f));
        float size = Flakes.StartSize * Rng.Range(0.6f, 1);
        Flakes.Emit(new Particle(position, velocity, size, Flakes.Lifetime * (1.01f - fallen), Flakes.Color, Spin: Rng.Range(-60f, 60)));
    }
}
