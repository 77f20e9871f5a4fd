namespace Words.UI;

public sealed record ParticleSystemEntry(BatchedSystemType BatchedSystemType, BatchedParticleSystem BatchedParticleSystem);

/// <summary>Knows which shared system serves which kind of emitter. The first entry of a kind counts.</summary>
public sealed class ParticleSystemEmittersManager : Component
{
    public IReadOnlyList<ParticleSystemEntry> ParticleSystemData { get; private init; } = [];

    public static ParticleSystemEmittersManager? Get() => Scenes.Persistent.Find<ParticleSystemEmittersManager>();

    /// <summary>Sets the manager up with a system for each kind, on a layer of their own that outlives every scene.</summary>
    public static ParticleSystemEmittersManager Spawn(
        int sortingOrder, params IEnumerable<(BatchedSystemType Type, ParticleSystem System)> systems)
    {
        var entries = systems.Select(entry => new ParticleSystemEntry(entry.Type, entry.System.Node.Add(new BatchedParticleSystem())));
        var manager = new ParticleSystemEmittersManager { ParticleSystemData = [.. entries] };
        manager.With(new Canvas(sortingOrder)).Holding(manager.ParticleSystemData.Select(entry => entry.BatchedParticleSystem));
        return Scenes.Spawn(manager, Scenes.Persistent);
    }

    public void RegisterParticleEmitter(BatchedSystemType type, BatchedParticleEmitter emitter) => SystemOf(type)?.RegisterEmitter(emitter);

    public void DeregisterParticleEmitter(BatchedSystemType type, BatchedParticleEmitter emitter) =>
        SystemOf(type)?.DeregisterEmitter(emitter);

    private BatchedParticleSystem? SystemOf(BatchedSystemType type) =>
        ParticleSystemData.FirstOrDefault(entry => entry.BatchedSystemType == type)?.BatchedParticleSystem;
}
