namespace Words.UI;

/// <summary>Scales and centres a mesh so that it fills its slot.</summary>
/// <param name="scaled">Carries the mesh.</param>
/// <param name="view">The part that is centred.</param>
public sealed class UIMeshFitter(Spatial scaled, MeshView view) : Component
{
    /// <summary>The share of the rectangle's diagonal that the mesh's diagonal takes.</summary>
    public float ScaleAdjuster { get; init; } = 0.7f;

    public void FitToRect(Rect rect)
    {
        if (view.Mesh?.Bounds is not { } bounds || bounds.Size == Vector3.Zero)
            return;
        scaled.Scale = new Vector3(rect.Size.Length() / bounds.Size.Length() * ScaleAdjuster);
        // In depth too, or a turning item would swing round a point behind it.
        view.Position = -bounds.Center * view.Scale;
    }
}
