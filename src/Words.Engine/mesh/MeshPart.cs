using System.Text.Json.Serialization;

namespace Words.Engine;

internal enum MeshShape { Ball, Lathe, Ring, Plate, Box, Star }

/// <summary>
/// One primitive of a mesh file. It is sized, turned, moved, and then repeated. X runs right, y up and z towards the viewer;
/// angles are degrees, and those round the y axis count from the front.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
internal sealed class MeshPart
{
    private const string PALETTE = "Meshes/Palette";

    public MeshShape Shape { get; init; }

    /// <summary>The path of another mesh, or the name of an earlier list of this file, taken in place of a shape.</summary>
    public string? Use { get; init; }

    /// <summary>A name from the palette. Several, with spaces between, colour the rows of a round shape in turn.</summary>
    public string Color { get; init; } = "";

    public bool Glows { get; init; }

    /// <summary>Width, height and depth, or one number for all three. For shapes given by their points it is a factor.</summary>
    public float[] Size { get; init; } = [1];

    public float[] Turn { get; init; } = [0];
    public float[] At { get; init; } = [0];

    /// <summary>Adds its mirror image across x = 0.</summary>
    public bool Pair { get; init; }

    /// <summary>Repeats it this often round the y axis.</summary>
    public int Around { get; init; } = 1;

    /// <summary>A lathe's rows: radius, y and an optional shift in x. A plate's outline: x and y, all in sight of the origin.</summary>
    public float[][] Points { get; init; } = [];

    /// <summary>The facets round a round shape, or the points of a star.</summary>
    public int Sides { get; init; } = 10;

    /// <summary>The part of the full turn that a round shape covers.</summary>
    public float[] Arc { get; init; } = [0, 360];

    /// <summary>The latitudes that a ball covers.</summary>
    public float[] Band { get; init; } = [-90, 90];

    /// <summary>Draws a round shape towards a square one, from 0 to 1.</summary>
    public float Boxy { get; init; }

    /// <summary>A ring's thickness as a share of its width.</summary>
    public float Thick { get; init; } = 0.2f;

    /// <summary>How far the middle of a flat shape's front stands out, as a share of its depth.</summary>
    public float Peak { get; init; }

    public IEnumerable<Facet> Build(Func<string, Mesh> find)
    {
        var placed = Matrix4x4.CreateScale(Vector(Size)) * Spatial.Turning(Vector(Turn)) * Matrix4x4.CreateTranslation(Vector(At));
        var copies = Enumerable.Range(0, Around).Select(i => placed * Matrix4x4.CreateRotationY(MathF.Tau * i / Around));
        if (Pair)
            copies = copies.SelectMany(copy => new[] { copy, copy * Matrix4x4.CreateScale(-1, 1, 1) });
        var facets = Use is null ? [.. Primitive()] : find(Use).Facets;
        return copies.SelectMany(copy => facets.Select(facet => facet.Transformed(copy)));
    }

    private static Vector3 Vector(float[] values) => values.Length == 1 ? new Vector3(values[0]) : new Vector3(values);

    private static Color Paint(string name) =>
        Resources.Json<Dictionary<string, Color>>(PALETTE)?.TryGetValue(name, out var color) == true
            ? color
            : throw new InvalidDataException($"{PALETTE} has no colour \"{name}\".");

    private static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));

    private IEnumerable<Facet> Primitive() => Shape switch
    {
        MeshShape.Ball => Revolve(Steps(Band[0], Band[1], BallRows).Select(latitude => new Vector3(Circle(latitude) / 2, 0))),
        MeshShape.Ring => Revolve(Steps(0, 360, 6).Select(angle => new Vector3(RingSection(angle), 0))),
        MeshShape.Lathe => Revolve(Points.Select(row => new Vector3(row[0], row[1], row.ElementAtOrDefault(2)))),
        MeshShape.Plate => Extrude([.. Points.Select(point => new Vector2(point))]),
        MeshShape.Box => Extrude([new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]),
        _ => Extrude([.. Steps(90, 450, 2 * Sides).SkipLast(1).Select((angle, i) => Circle(angle) * (i % 2 == 0 ? 0.5f : 0.24f))]),
    };

    private int BallRows => Math.Max(2, (int)MathF.Round(Sides * (Band[1] - Band[0]) / 300));

    private Vector2 RingSection(float degrees) =>
        new(0.5f + Thick / 2 * (float.CosPi(degrees / 180) - 1), float.SinPi(degrees / 180) / 2);

    private Vector2 Circle(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(Squared(cos), Squared(sin));

        float Squared(float value) => MathF.CopySign(MathF.Pow(Math.Abs(value), 1 - Boxy), value);
    }

    private IEnumerable<Facet> Revolve(IEnumerable<Vector3> profile)
    {
        Color[] colors = [.. Color.Split(' ').Select(Paint)];
        int sides = Math.Max(1, (int)MathF.Round(Sides * (Arc[1] - Arc[0]) / 360));
        Vector2[] spokes = [.. Steps(Arc[0], Arc[1], sides).Select(Circle)];
        Vector3[][] rows =
            [.. profile.Select(row => Array.ConvertAll(spokes, to => new Vector3(row.Z + row.X * to.Y, row.Y, row.X * to.X)))];
        for (int row = 1; row < rows.Length; row++)
        {
            var (below, above, color) = (rows[row - 1], rows[row], colors[(row - 1) % colors.Length]);
            for (int i = 0; i < sides; i++)
            {
                yield return new Facet(below[i], below[i + 1], above[i + 1], color, Glows);
                yield return new Facet(below[i], above[i + 1], above[i], color, Glows);
            }
        }
    }

    private IEnumerable<Facet> Extrude(Vector2[] outline)
    {
        var color = Paint(Color);
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            yield return new Facet(new(0, 0, 0.5f + Peak), new(from, 0.5f), new(to, 0.5f), color, Glows);
            yield return new Facet(new(0, 0, -0.5f), new(from, -0.5f), new(to, -0.5f), color, Glows);
            yield return new Facet(new(from, 0.5f), new(from, -0.5f), new(to, -0.5f), color, Glows);
            yield return new Facet(new(from, 0.5f), new(to, -0.5f), new(to, 0.5f), color, Glows);
        }
    }
}
