namespace Words.Engine;

/// <summary>A triangle of one colour, seen from both sides. One that glows takes no shade.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C, Color Color, bool Glows = false)
{
    public Facet Transformed(in Matrix4x4 matrix) =>
        this with { A = Vector3.Transform(A, matrix), B = Vector3.Transform(B, matrix), C = Vector3.Transform(C, matrix) };
}

/// <summary>
/// A low-poly model. Its file names lists of <see cref="MeshPart"/>: "Parts" is the model itself, and any other list is a
/// <see cref="Companion"/> of it.
/// </summary>
public sealed class Mesh
{
    private const string MAIN_LIST = "Parts";

    private readonly Dictionary<string, Mesh> m_Lists;

    private Mesh(string path, MeshPart[] parts, Dictionary<string, Mesh> lists)
    {
        (Path, m_Lists) = (path, lists);
        Facets = [.. parts.SelectMany(part => part.Build(used => Companion(used) ?? Load(used)))];
        Vector3[] corners = [.. Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).DefaultIfEmpty()];
        Bounds = new Bounds(corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    public string Path { get; }
    public Bounds Bounds { get; }

    internal Facet[] Facets { get; }

    public static Mesh? Find(string path) => Resources.Load(path, json => Read(path, json));

    /// <summary>A mesh that must be there.</summary>
    public static Mesh Load(string path) => Find(path) ?? throw new FileNotFoundException($"There is no mesh at \"{path}\".");

    /// <summary>A piece that belongs to this mesh but moves on its own, as a sleeve does to a coat.</summary>
    public Mesh? Companion(string name) => m_Lists.GetValueOrDefault(name);

    public override string ToString() => Path;

    private static Mesh? Read(string path, byte[] json)
    {
        Dictionary<string, Mesh> lists = [];
        foreach (var (name, parts) in ContentJson.Read<OrderedDictionary<string, MeshPart[]>>(json) ?? [])
            lists[name] = new Mesh(path, parts, lists);
        return lists.GetValueOrDefault(MAIN_LIST);
    }
}
