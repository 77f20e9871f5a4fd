namespace Words.Tests;

/// <summary>A tab-separated table as it stands in its file, with the faults that the game's importer would smooth over.</summary>
internal sealed class WordTable
{
    private readonly Dictionary<string, string[]> m_RowsByKey = [];

    public WordTable(string file)
    {
        File = file;
        var lines = WordContent.Read(file).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        Header = lines[0].Split('\t');
        Rows = [.. lines.Skip(1).Select(line => line.Split('\t'))];
        foreach (var row in Rows)
            m_RowsByKey[row[0]] = row;
    }

    public string File { get; }
    public string[] Header { get; }
    public string[][] Rows { get; }

    /// <summary>The cell, or "" where the row or the column is missing.</summary>
    public string this[string key, string language] =>
        m_RowsByKey.GetValueOrDefault(key)?.ElementAtOrDefault(Array.IndexOf(Header, language)) ?? "";
}
