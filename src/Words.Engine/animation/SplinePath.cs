namespace Words.Engine;

/// <summary>A smooth curve through two or more points, which are given in its node's coordinates.</summary>
public sealed class SplinePath(int pointCount) : Component
{
    public Vector2[] Points { get; } = new Vector2[pointCount];

    /// <summary>
    /// The world position at <paramref name="progress"/>, from 0 to 1. Each stretch between two points takes an equal share.
    /// </summary>
    public Vector2 Evaluate(float progress)
    {
        float along = Math.Clamp(progress, 0, 1) * (Points.Length - 1);
        int index = Math.Min((int)along, Points.Length - 2);
        float t = along - index;
        var (before, from, to, after) = (Point(index - 1), Point(index), Point(index + 1), Point(index + 2));
        var (linear, square, cubic) = (to - before, 2 * before - 5 * from + 4 * to - after, 3 * (from - to) + after - before);
        return Node.ToWorld(from + 0.5f * t * (linear + t * (square + t * cubic)));
    }

    private Vector2 Point(int index) => Points[Math.Clamp(index, 0, Points.Length - 1)];
}
