namespace Words.Engine;

/// <summary>The folder in which the game may keep files. Paths are absolute, or relative to it; failures are I/O exceptions.</summary>
public interface IDataFolder
{
    string Path { get; }

    Stream OpenRead(string path);

    /// <summary>Opens a file for writing, replacing any that is there.</summary>
    Stream Create(string path);

    /// <summary>Opens a file for writing at its end, making it if there is none.</summary>
    Stream Append(string path);
}
