namespace Words.Engine;

/// <summary>The shipped content of the current host, by path under the content folder: any case, extension optional.</summary>
public static class Resources
{
    public static bool Exists(string path) => Host.Current.Resources.Exists(path);

    public static string? Text(string path) => Load(path, static bytes => new StreamReader(new MemoryStream(bytes)).ReadToEnd());

    /// <summary>A data asset (see <see cref="ContentJson"/>). Every caller gets the same object, so copy it before changing it.</summary>
    public static T? Json<T>(string path) where T : class => Load(path, ContentJson.Read<T>);

    /// <summary>The file as <paramref name="read"/> makes it, once per host; null when there is no such file.</summary>
    public static T? Load<T>(string path, Func<byte[], T?> read) where T : class => Host.Current.Resources.Load(path, read);

    /// <summary>The paths of the files under a folder, with their extensions, in order.</summary>
    public static IEnumerable<string> List(string folder) => Host.Current.Resources.List(folder);

    /// <summary>A live copy of the template registered under the path; null when there is none.</summary>
    public static Node? Instantiate(string path, Node? parent = null) =>
        Host.Current.Resources.Templates.Build(path) is { } node ? Scenes.Spawn(node, parent) : null;
}
