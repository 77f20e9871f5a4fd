using System.Globalization;

namespace ZQTools;

/// <summary>Turns keys into texts of the interface language. A key that has no text reads as "[key]".</summary>
public sealed class LocalizationManager : Component
{
    public const string MISSING_LOCALIZATION_FORMAT = "[{0}]";
    public const string LOCALIZATION_SAVE = "localization";
    public const string TABLES_FOLDER = "Localization";

    private readonly Dictionary<string, Dictionary<string, string>> m_Texts =
        Language.AvailableLanguagesList.ToDictionary(code => code, _ => new Dictionary<string, string>());

    private readonly HashSet<string> m_LoadedLanguages = [];
    private bool m_IsBeingDestroyed;

    /// <summary>Made on first use, and kept through scene loads. Null once it has been destroyed at shut-down.</summary>
    public static LocalizationManager Instance => PerHost.Find<LocalizationManager>() is null
        ? Scenes.Spawn(new LocalizationManager().Named("_LocalizationManager"), Scenes.Persistent)
        : Existing!;

    /// <summary>The instance while there is one; it never makes one.</summary>
    public static LocalizationManager? Existing =>
        PerHost.Find<LocalizationManager>() is { m_IsBeingDestroyed: false } manager ? manager : null;

    public Event OnLanguageChanged { get; } = new();

    public string CurrentLanguage { get; private set; } = Language.en_us;

    /// <summary>The tables in the order of import; by default all that are shipped.</summary>
    public IReadOnlyList<TextAsset> LanguageAssets { get; init; } =
        [.. Resources.List(TABLES_FOLDER).Where(path => Path.GetExtension(path) == ".tsv").Select(TextAsset.Load)];

    /// <summary>A language to start in, whatever the saved one and the system's.</summary>
    public ELanguage? ForcedLanguage { get; init; }

    public static string MissingText(string key) => string.Format(CultureInfo.InvariantCulture, MISSING_LOCALIZATION_FORMAT, key);

    public string GetLocalizedText(string key)
    {
        string text = GetLocalizedText(key, CurrentLanguage);
        return text.Length > 0 ? text : ShippedText(key);
    }

    public string GetLocalizedText(string key, string language)
    {
        if (!m_Texts.TryGetValue(language, out var texts))
            return MissingText(key);
        if (texts.Count == 0)
            ImportTables(texts, language);
        return texts.TryGetValue(key.ToLowerInvariant(), out string? text) ? TSVImporter.Unescape(text) : MissingText(key);
    }

    public bool IsLocalizedText(string key) => GetLocalizedText(key) != MissingText(key);

    public void ChangeLanguage(ELanguage language) => ChangeLanguage(language.ToString());

    public void ChangeLanguage(string code)
    {
        if (!Language.AvailableLanguagesList.Contains(code))
            return;
        SwitchTo(code);
        OnLanguageChanged.Invoke();
        SaveManager.Instance.SaveString(LOCALIZATION_SAVE, code);
    }

    /// <summary>Adds a downloaded table to the current language only.</summary>
    public void ImportAdditionalLocalizationData(string text)
    {
        if (CurrentTexts() is { } texts)
            TSVImporter.LocalizationImporter(text, texts, CurrentLanguage);
    }

    public IReadOnlyList<string> GetAvailableLanguagesKeys() => Language.AvailableLanguagesList;

    public void ClearSavedData() => SaveManager.Instance.SaveString(LOCALIZATION_SAVE, "");

    protected override void Wake()
    {
        PerHost.Set(this);
        string saved = SaveManager.Instance.LoadString(LOCALIZATION_SAVE);
        string code = Language.AvailableLanguagesList.Contains(saved)
            ? saved
            : Language.FromSystemLanguage(Host.Current.Platform.Device.Language);
        SwitchTo(ForcedLanguage?.ToString() ?? code);
    }

    protected override void OnDestroy() => m_IsBeingDestroyed = true;

    private void SwitchTo(string code)
    {
        CurrentLanguage = code;
        if (!m_LoadedLanguages.Add(code))
            Log.Info("Language already loaded : " + code);
        else if (LanguageAssets.Count == 0)
            Log.Error("No language files found for : " + code);
        else if (CurrentTexts() is { } texts)
        {
            ImportTables(texts, code);
            Log.Info($"Loaded {code}. Keys : {texts.Count}. From : {LanguageAssets.Count} language files");
        }
    }

    private Dictionary<string, string>? CurrentTexts()
    {
        if (!m_Texts.TryGetValue(CurrentLanguage, out var texts))
            Log.Error("No dictionary found for " + CurrentLanguage);
        return texts;
    }

    private void ImportTables(Dictionary<string, string> texts, string code)
    {
        foreach (var asset in LanguageAssets)
            TSVImporter.LocalizationImporter(asset, texts, code);
    }

    // A download may have blanked the text. The tables are read aside, so that the other downloaded texts stay.
    private string ShippedText(string key)
    {
        Dictionary<string, string> shipped = [];
        ImportTables(shipped, CurrentLanguage);
        key = key.ToLowerInvariant();
        return TSVImporter.Unescape(m_Texts[CurrentLanguage][key] = shipped.GetValueOrDefault(key, ""));
    }
}
