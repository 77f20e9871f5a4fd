namespace Words.Engine;

/// <summary>What one particle has of its own. Whatever is left out comes from its system.</summary>
public readonly record struct EmitParams
{
    /// <summary>In the system's simulation space.</summary>
    public Vector2? Position { get; init; }

    /// <summary>Whether the system's radius spreads the particle about <see cref="Position"/>.</summary>
    public bool ApplyShapeToPosition { get; init; }

    public Vector2? Velocity { get; init; }
    public float? StartSize { get; init; }
    public float? StartLifetime { get; init; }
    public Color? StartColor { get; init; }
    public float? Rotation { get; init; }
    public float? AngularVelocity { get; init; }

    /// <summary>Particles with the same seed take the same direction.</summary>
    public uint? RandomSeed { get; init; }
}
