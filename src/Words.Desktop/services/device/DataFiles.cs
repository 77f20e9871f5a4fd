namespace Words.Desktop;

public sealed class DataFiles(string folder) : IDataFolder
{
    public string Path { get; } = System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(folder).FullName);

    public Stream OpenRead(string path) => File.OpenRead(Resolve(path));

    public Stream Create(string path) => File.Create(Resolve(path));

    public Stream Append(string path) => File.Open(Resolve(path), FileMode.Append);

    /// <summary>The file's text; empty when it is absent or cannot be read.</summary>
    internal string Read(string name)
    {
        string text = "";
        if (File.Exists(Resolve(name)))
            Try(name, path => text = File.ReadAllText(path));
        return text;
    }

    internal void Write(string name, string text) => Try(name, path => File.WriteAllText(path, text));

    /// <summary>Works on a service's own file. No such file is worth stopping the game for, so a failure is only logged.</summary>
    internal void Try(string name, Action<string> work)
    {
        try
        {
            work(Resolve(name));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Couldn't use {name}: {fault.Message}");
        }
    }

    private string Resolve(string path) => System.IO.Path.Combine(Path, path);
}
