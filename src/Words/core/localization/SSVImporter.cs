namespace ZQTools;

/// <summary>Reads a file of one language, whose lines are a key, a separator and a text.</summary>
public static class SSVImporter
{
    public static void Load(TextAsset asset, IDictionary<string, string> dictionary, char separator)
    {
        foreach (var (index, line) in asset.Text.Split('\r', '\n').Index())
        {
            switch (line.Split(separator))
            {
                case [var key, var text]:
                    if (key.Contains(' '))
                        Log.Warning(TSVImporter.SpaceWarning(key, index, asset));
                    dictionary[key] = text.Replace("\"", "");
                    break;
                case [var key, _, ..]:
                    Log.Warning($"Error in {key} key. Multiple separators ; in line : {index} in file : {asset.Name}");
                    break;
            }
        }
    }
}
