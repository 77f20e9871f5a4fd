/*
 * Emits flames from a particle system that Wake adds to the node, at a rate tied to elapsed time
 * and not to the frame rate. It keeps going until its owner destroys the node.
 */
namespace Words.Gameplay;

/// <summary>A jet of flames that sweeps to and fro below its node for as long as it lives.</summary>
public sealed class FireBreath : Component
{
    private const float FLAMES_PER_SECOND = 70;
    private const float SWEEP = 0.6f;
    private const float SWEEP_SPEED = 4.5f;

    private readonly ParticleSystem m_Flames = new(Art.Effect("puff"));
    private float m_Time;
    private int m_Emitted;

    protected override void Wake() => Node.Add(m_Flames);

    protected override void EachFrame()
    {
        m_Time += Time.Delta;
        // Catches up with the clock: at 70 a second, 7 flames are out after 0.1 seconds, whether
        // that took one long frame or several short ones.
        for (; m_Emitted < m_Time * FLAMES_PER_SECOND; m_Emitted++)
        {
            // Angles are in radians from straight down, at most 0.6 + 0.14 = 0.74 to either side.
            var (sin, cos) = MathF.SinCos(SWEEP * MathF.Sin(m_Time * SWEEP_SPEED) + Rng.Range(-0.14f, 0.14f));
            var color = Color.Lerp(Palette.Gold, Palette.Red, Rng.Value).WithAlpha(0.9f);
            var direction = new Vector2(sin, -cos);
            m_Flames.Emit(new Particle(direction * 40, direction * Rng.Range(1200f, 1700), Rng.Range(70f, 130), 0.7f, color, Spin: 300));
        }
    }
}
