/*
 * Indexes the files under a folder once, at construction, so files added later are not found. Load
 * looks a path up in that index, reads the file on the first request and then hands out the kept
 * object. Dispose also disposes of the kept objects that need it.
 */
namespace Words.Engine;

/// <summary>Finds content files without regard to case and keeps what was made of them.</summary>
public sealed class ResourceCache : IDisposable
{
    private readonly Dictionary<string, string> m_Files = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(string File, Type Kind), object?> m_Loaded = [];

    internal ResourceCache(string folder, TemplateCatalog templates)
    {
        Folder = folder;
        Templates = templates;
        foreach (string file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*", SearchOption.AllDirectories) : [])
        {
            string path = Path.GetRelativePath(folder, file).Replace('\\', '/');
            m_Files[path] = path;
            // "Art/coin.png" also answers to "Art/coin"; of two files that differ only in
            // extension, the first one listed keeps the short name.
            m_Files.TryAdd(Path.ChangeExtension(path, null), path);
        }
    }

    public string Folder { get; }
    public TemplateCatalog Templates { get; }

    public bool Exists(string path) => m_Files.ContainsKey(path);

    /// <summary>
    /// A file can stand under two keys, hence Distinct.
    /// </summary>
    public IEnumerable<string> List(string folder) =>
        m_Files.Values.Where(file => file.StartsWith(folder + '/', StringComparison.OrdinalIgnoreCase)).Distinct().Order(StringComparer.Ordinal);

    public T? Load<T>(string path, Func<byte[], T?> read) where T : class
    {
        if (!m_Files.TryGetValue(path, out string? file))
            return null;
        // A null result is kept too, and a later call for the same type ignores its own read
        // function.
        if (!m_Loaded.TryGetValue((file, typeof(T)), out object? value))
            m_Loaded[(file, typeof(T))] = value = read(File.ReadAllBytes(Path.Combine(Folder, file)));
        return (T?)value;
    }

    public void Dispose()
    {
        foreach (var resource in m_Loaded.Values.OfType<IDisposable>())
            resource.Dispose();
        m_Loaded.Clear();
    }
}
