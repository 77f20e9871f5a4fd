namespace Words.Engine;

/// <summary>A flat view of the world, centred on its node. It projects points; the drawing itself always fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height that it sees, in world units.</summary>
    public float OrthographicSize { get; set; } = Screen.HEIGHT / 2f;

    /// <summary>Its part of the screen, in fractions.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>A world point in fractions of the view, from its bottom left.</summary>
    public Vector2 WorldToViewport(Vector2 world) =>
        (world - Node.WorldPosition) / (Screen.Size * (2 * OrthographicSize / Screen.HEIGHT)) + new Vector2(0.5f);
}
