/*
 * Checks how batched emitters feed the particle systems registered for their kind, first by
 * counting particles over frames and then by reading the emit parameters directly.
 */
namespace Words.Tests;

public sealed class BatchedParticleTests : EngineTest
{
    /// <summary>
    /// The lifetime of 10 outlasts the test, so a count of m_Smoke is the number emitted so far.
    /// </summary>
    private readonly ParticleSystem m_Smoke, m_Spare;

    public BatchedParticleTests() => (m_Smoke, m_Spare) = (new(Art.Effect("puff")) { Lifetime = 10 }, new(Art.Effect("puff")));

    [Fact]
    public void An_emitter_gets_its_whole_particles_from_the_first_system_of_its_kind_until_it_stops()
    {
        // Both systems are registered as SMOKE, and m_Spare must stay empty because the first one
        // serves the kind. FIRE_BREATH has no system, and its emitter must run without one.
        ParticleSystemEmittersManager.Spawn(0, (BatchedSystemType.SMOKE, m_Smoke), (BatchedSystemType.SMOKE, m_Spare));
        var emitter = Scenes.Spawn(new BatchedParticleEmitter(BatchedSystemType.SMOKE) { EmissionTimer = 2.5f });
        Scenes.Spawn(new BatchedParticleEmitter(BatchedSystemType.FIRE_BREATH)).StartEmission();
        emitter.StartEmission();
        emitter.StartEmission();

        Frame();
        // Of the 2.5 due, two whole particles leave and 0.5 waits for later frames. The second
        // StartEmission adds nothing.
        Assert.Equal((2, 0.5f), (m_Smoke.Count, emitter.EmissionTimer));

        Host.Frame(0.1f);
        Frame();
        Assert.Equal(3, m_Smoke.Count);

        emitter.StopEmission();
        Run(1);
        Assert.Equal((3, 0), (m_Smoke.Count, m_Spare.Count));
    }

    [Fact]
    public void A_particle_starts_at_its_emitter_in_the_simulation_space_and_a_size_range_wins()
    {
        Scenes.Spawn(m_Smoke.At(100, 0));
        var emitter = Scenes.Spawn(
            new BatchedParticleEmitter(BatchedSystemType.SMOKE) { Overrides = new() { StartSize = 2 }, StartSizeRange = (5, 6) }.At(130, 40));
        // Relative to the system at (100, 0), the emitter at (130, 40) lies at (30, 40). With the
        // root as simulation space its own coordinates are used.
        Assert.Equal(new Vector2(30, 40), emitter.GetEmitParams(m_Smoke).Position);

        m_Smoke.SimulationSpace = Host.World.Root;
        Assert.Equal(new Vector2(130, 40), emitter.GetEmitParams(m_Smoke).Position);
        Assert.InRange(emitter.GetEmitParams(m_Smoke).StartSize!.Value, 5, 6);
    }
}
