namespace Words.Engine;

/// <summary>Shows a mesh to the <see cref="MeshCamera"/> above it.</summary>
public sealed class MeshView(Mesh? mesh = null) : Spatial
{
    public Mesh? Mesh { get; set; } = mesh;

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(WorldMatrix);
}
