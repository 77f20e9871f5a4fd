namespace ZQTools;

/// <summary>
/// Reads and writes text tables: tab-separated cells, taken as they stand. The first row names each column's language,
/// the first column holds the keys, and a later row replaces an earlier one with the same key.
/// </summary>
public static class TSVImporter
{
    /// <summary>The rows as cells, less those without a key.</summary>
    public static List<string[]> ImportFile(string text) =>
        [.. text.Split('\r', '\n').Select(line => line.Split('\t')).Where(cells => cells[0].Length > 0)];

    /// <summary>Imports one language of a shipped table and logs what is wrong with it.</summary>
    public static void LocalizationImporter(TextAsset asset, IDictionary<string, string> dictionary, string code) =>
        Import(asset, dictionary, code, Host.Current.Log);

    /// <summary>Imports one language of a table and silently skips what is wrong with it.</summary>
    public static void LocalizationImporter(string text, IDictionary<string, string> dictionary, string code) =>
        Import(new TextAsset("", text), dictionary, code, log: null);

    public static TTexts? GetLanguageDictionary<TTexts>(string code, IReadOnlyDictionary<string, TTexts> dictionaries)
        where TTexts : class => dictionaries.GetValueOrDefault(code);

    /// <summary>A cell as the player reads it: a backslash and an n make a line break.</summary>
    public static string Unescape(string cell) => cell.Replace(@"\n", "\n");

    public static bool ExportFile(string path, string filename, IReadOnlyDictionary<string, string> dictionary) =>
        Export(path + filename, dictionary.Select(entry => $"{entry.Key}\t{entry.Value}"));

    /// <summary>Writes a table for translators, with a row for each English key.</summary>
    public static bool ExportAllToFile(string path, string filename, IReadOnlyDictionary<string, Dictionary<string, string>> dictionaries)
    {
        string[] codes = [Language.en_us, Language.pl_pl, Language.de_de, Language.ru_ru, Language.es_es, Language.pt_pt];
        var rows = dictionaries[Language.en_us].Keys.Select(key =>
            $"{key}\t{string.Concat(codes.Select(code => GetLanguageDictionary(code, dictionaries)?.GetValueOrDefault(key) + '\t'))}");
        return Export(path + filename, ["key\t" + string.Join('\t', codes), .. rows]);
    }

    internal static string SpaceWarning(string key, int line, TextAsset asset) =>
        $"Space found in {key} key. on line :{line} in file : {asset.Name}";

    private static void Import(TextAsset asset, IDictionary<string, string> dictionary, string code, ILogSink? log)
    {
        var rows = ImportFile(asset.Text);
        int column = rows.Count == 0 ? -1 : Array.LastIndexOf(rows[0], code);
        if (column < 0)
        {
            string missing = rows.Count == 0 ? "header !" : "language " + code;
            log?.Write(LogLevel.Error, $"Loading localization file : {asset.Name} error : missing {missing}");
            return;
        }
        foreach (var (number, row) in rows.Index().Skip(1))
        {
            string key = row[0].ToLowerInvariant();
            if (row.Length <= column)
                log?.Write(LogLevel.Error, $"Missing localization for key : {row[0]} for {code}");
            else if (key.Contains(' '))
                log?.Write(LogLevel.Warning, SpaceWarning(key, number, asset));
            else
                dictionary[key] = row[column];
        }
    }

    private static bool Export(string file, IEnumerable<string> lines)
    {
        using var writer = new StreamWriter(Host.Current.Platform.Files.Create(file));
        writer.Write(string.Concat(lines.Select(line => line + '\n')));
        return true;
    }
}
