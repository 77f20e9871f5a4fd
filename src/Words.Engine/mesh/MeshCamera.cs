namespace Words.Engine;

/// <summary>An orthographic view, from the front, of the meshes under its own node and of no others.</summary>
public sealed class MeshCamera : Component
{
    /// <summary>Half the height that it sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The point in the middle of the picture.</summary>
    public Vector2 Center { get; set; }

    public RenderTexture? Target
    {
        get;
        set
        {
            if (field?.Camera == this)
                field.Camera = null;
            field = value;
            value?.Camera = this;
        }
    }

    protected override void OnDestroy() => Target = null;

    /// <summary>Adds the meshes that reach into a part of its view, each with its place.</summary>
    internal void Collect(Rect view, List<(Mesh, Matrix4x4)> seen) => Collect(Node, Matrix4x4.Identity, view, seen);

    private static void Collect(Node parent, in Matrix4x4 parentMatrix, Rect view, List<(Mesh, Matrix4x4)> seen)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (!node.ActiveSelf || node.Get<MeshCamera>() is not null)
                continue;
            var spatial = node.Get<Spatial>();
            var matrix = spatial is null ? parentMatrix : spatial.LocalMatrix * parentMatrix;
            if (spatial is MeshView { Enabled: true, Mesh: { } mesh } && Reaches(mesh.Bounds.Transformed(matrix), view))
                seen.Add((mesh, matrix));
            Collect(node, matrix, view, seen);
        }
    }

    private static bool Reaches(Bounds bounds, Rect view) =>
        view.Overlaps(new Rect(bounds.Min.X, bounds.Min.Y, bounds.Size.X, bounds.Size.Y));
}
