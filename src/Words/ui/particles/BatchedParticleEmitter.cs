namespace Words.UI;

public enum BatchedSystemType { NONE = 0, FIRE_BREATH = 1, SMALL_FLAMES = 2, SMOKE = 3, DESTROYABLE_POISON = 4 }

/// <summary>A place and some settings. The shared system of its kind emits and draws its particles.</summary>
public class BatchedParticleEmitter(BatchedSystemType batchedSystemType) : Component
{
    /// <summary>Particles per second.</summary>
    public float EmissionRate { get; init; } = 10;

    /// <summary>The particles that it is owed.</summary>
    public float EmissionTimer { get; set; }

    public bool UseTransformAsEmitterPosition { get; init; } = true;
    public bool ApplyEmitterShape { get; init; } = true;

    /// <summary>The settings that it has in place of the shared system's.</summary>
    public EmitParams Overrides { get; init; }

    /// <summary>Wins over a fixed start size.</summary>
    public (float Min, float Max)? StartSizeRange { get; init; }

    public static Vector2 ConvertWorldPointToSimulationSpace(Vector2 worldPos, ParticleSystem targetSystem) =>
        (targetSystem.SimulationSpace ?? targetSystem.Node).ToLocal(worldPos);

    public void StartEmission() => ParticleSystemEmittersManager.Get()?.RegisterParticleEmitter(batchedSystemType, this);

    public void StopEmission() => ParticleSystemEmittersManager.Get()?.DeregisterParticleEmitter(batchedSystemType, this);

    public virtual EmitParams GetEmitParams(ParticleSystem targetSystem) => Overrides with
    {
        Position = UseTransformAsEmitterPosition ? ConvertWorldPointToSimulationSpace(Node.WorldPosition, targetSystem) : null,
        ApplyShapeToPosition = ApplyEmitterShape,
        StartSize = StartSizeRange is var (min, max) ? Rng.Range(min, max) : Overrides.StartSize,
    };
}
