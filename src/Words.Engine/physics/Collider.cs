using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Words.Engine;

/// <summary>A convex outline about a node's centre, in fractions of the node's size.</summary>
public sealed class Collider
{
    private const float DENSITY = 1;
    private const float SMALLEST_SIDE = 20;

    private readonly Vector2[] m_Corners;

    private Collider(Vector2[] corners) => m_Corners = corners;

    /// <summary>The circle as wide as the node.</summary>
    public static Collider Circle { get; } = new([]);

    public static Collider Box { get; } = new([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]);

    /// <summary>A polygon of at most eight corners.</summary>
    public static Collider Polygon(params IEnumerable<Vector2> corners) => new([.. corners]);

    internal Shape Create(Vector2 size)
    {
        Shape shape = m_Corners.Length == 0 ? new CircleShape(1, DENSITY) : new PolygonShape(DENSITY);
        Resize(shape, size);
        return shape;
    }

    internal void Resize(Shape shape, Vector2 size)
    {
        size = Vector2.Max(size, new Vector2(SMALLEST_SIDE));
        if (shape is PolygonShape polygon)
            polygon.Vertices = new Vertices(m_Corners.Select(corner => (corner * size).ToMetres()));
        else
            shape.Radius = (size.X / 2).ToMetres();
    }
}
