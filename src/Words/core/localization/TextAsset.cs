namespace ZQTools;

/// <summary>A text file of the content, with the name by which the log speaks of it.</summary>
public sealed record TextAsset(string Name, string Text)
{
    /// <summary>A file that does not exist reads as empty.</summary>
    public static TextAsset Load(string path) => new(Path.GetFileNameWithoutExtension(path), Resources.Text(path) ?? "");
}
