/*
 * Serves its registered emitters every frame, turning each one's EmissionTimer into particles of
 * the shared system.
 */
namespace Words.UI;

/// <summary>Feeds the particle system beside it from many emitters.</summary>
public sealed class BatchedParticleSystem : Component
{
    private readonly List<BatchedParticleEmitter> m_Emitters = [];

    public ParticleSystem ParticleSystem => field ??= Node.Get<ParticleSystem>()!;

    public void RegisterEmitter(BatchedParticleEmitter emitter)
    {
        // A second entry would have the emitter served twice per frame.
        if (!m_Emitters.Contains(emitter))
            m_Emitters.Add(emitter);
    }

    public void DeregisterEmitter(BatchedParticleEmitter emitter) => m_Emitters.Remove(emitter);

    protected override void EachFrame()
    {
        // Dead emitters go before the loop, which reads their nodes and must not change the list.
        m_Emitters.RemoveAll(static emitter => !emitter.IsAlive());
        foreach (var emitter in m_Emitters)
        {
            // Only whole particles are emitted: 2.5 owed emits two and keeps 0.5.
            int due = (int)emitter.EmissionTimer;
            for (int i = 0; i < due; i++)
                ParticleSystem.Emit(emitter.GetEmitParams(ParticleSystem));
            emitter.EmissionTimer += due > 0 ? -due : emitter.EmissionRate * Time.Delta;
        }
    }
}
