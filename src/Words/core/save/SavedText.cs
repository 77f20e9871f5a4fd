using System.Globalization;

namespace Words;

/// <summary>Dates and counters that are stored as plain texts. One that cannot be read is logged and counts as absent.</summary>
public static class SavedText
{
    private const string GENERAL_FORMAT = "G";

    public static void SaveInt(string key, int value) => SaveManager.Instance.SaveString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int? LoadInt(string key) =>
        Load<int>(key, text => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : null);

    /// <summary>Writes in the host's culture; without a format, as short date and long time with no zone.</summary>
    public static void SaveDate(string key, DateTime date, string? format = null) =>
        SaveManager.Instance.SaveString(key, date.ToString(format ?? GENERAL_FORMAT, Host.Current.Culture));

    public static DateTime? LoadDate(string key, string? format = null) => Load(key, text => ParseDate(text, format));

    /// <summary>Tries the host's culture and then the invariant one, since the culture may have changed after the writing.</summary>
    public static DateTime? ParseDate(string? text, string? format = null) =>
        ParseDate(text, format, Host.Current.Culture) ?? ParseDate(text, format, CultureInfo.InvariantCulture);

    private static DateTime? ParseDate(string? text, string? format, CultureInfo culture)
    {
        const DateTimeStyles STYLES = DateTimeStyles.AdjustToUniversal;
        bool parsed = format is null
            ? DateTime.TryParse(text, culture, STYLES, out var date)
            : DateTime.TryParseExact(text, format, culture, STYLES, out date);
        return parsed ? date : null;
    }

    private static T? Load<T>(string key, Func<string, T?> parse) where T : struct
    {
        string text = SaveManager.Instance.LoadString(key);
        if (text.Length == 0)
            return null;
        var value = parse(text);
        if (value is null)
            Log.Error($"Ignoring the damaged value of {key}: {text}");
        return value;
    }
}
