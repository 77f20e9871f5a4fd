/*
 * Draws snow in two layers, small faint flakes and large, more opaque ones, each with its own
 * Snowfall as the feeder. SetSnowParticles reaches the layers through these feeders.
 */
namespace Words.UI;

public enum EMenuSnowParticle { SmallParticles = 0, BigParticles = 1 }

/// <summary>Winter weather behind the hub.</summary>
public sealed class UIMenuSnowPanel : UIPanel
{
    /// <summary>
    /// On enabling, a feeder drops its rate times the lifetime: 7 × 14 = 98 small flakes, and 2.5 ×
    /// 9 = 22.5, so 23 big ones.
    /// </summary>
    private readonly Snowfall m_SmallSnowParticles = new(flakesPerSecond: 7);
    private readonly Snowfall m_BigSnowParticles = new(flakesPerSecond: 2.5f);

    /// <summary>
    /// A type other than these two changes nothing.
    /// </summary>
    public void SetSnowParticles(EMenuSnowParticle type, bool active)
    {
        if (type == EMenuSnowParticle.SmallParticles)
            m_SmallSnowParticles.Loops = active;
        else if (type == EMenuSnowParticle.BigParticles)
            m_BigSnowParticles.Loops = active;
    }

    [PanelTemplate(PanelID.MenuSnow)]
    private Node Template() => Kit.Panel(this).Holding(
        Flakes(size: 30, lifetime: 14, alpha: 0.6f).With(m_SmallSnowParticles),
        Flakes(size: 72, lifetime: 9, alpha: 0.9f).With(m_BigSnowParticles));

    /// <summary>
    /// Drag stays at 0 because Snowfall works out the speed from path and lifetime; a slowed flake
    /// would fall short.
    /// </summary>
    private static ParticleSystem Flakes(float size, float lifetime, float alpha) =>
        new(Art.Effect("snowflake")) { StartSize = size, Lifetime = lifetime, Drag = 0, Color = Palette.Text.WithAlpha(alpha) };
}
