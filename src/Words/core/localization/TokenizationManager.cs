namespace Words;

/// <summary>The language that the player practises, and its words as syllables with single blanks between them.</summary>
public sealed class TokenizationManager
{
    public const string LEARN_LANGUAGE_SAVE = "current_learn_language";
    public const string TABLE_PATH = "GameData/Words/Tokenized";

    private readonly Dictionary<string, OrderedDictionary<string, string>> m_Words =
        Language.AvailableLearnLanguagesList.ToDictionary(code => code, _ => new OrderedDictionary<string, string>());

    private string? m_CurrentLearnLanguage;

    public Event OnLearnLanguageChanged { get; } = new();

    /// <summary>Known before <see cref="Initialize"/>, since the profile, which loads earlier, keeps records per language.</summary>
    public string CurrentLearnLanguage => m_CurrentLearnLanguage ??=
        SaveManager.Instance.LoadString(LEARN_LANGUAGE_SAVE) is var saved && Language.AvailableLearnLanguagesList.Contains(saved)
            ? saved
            : LocalizationManager.Instance.CurrentLanguage;

    /// <summary>The syllable table; by default the shipped one.</summary>
    public TextAsset Table { get => field ??= TextAsset.Load(TABLE_PATH); init; }

    private OrderedDictionary<string, string>? CurrentWords => GetLanguageDictionary(CurrentLearnLanguage);

    public void Initialize() => ImportCurrentLanguage();

    public OrderedDictionary<string, string>? GetLanguageDictionary(string code) => m_Words.GetValueOrDefault(code);

    /// <summary>The word's syllables, or "[key]".</summary>
    public string GetTokenizedText(string key) => CurrentWords?.GetValueOrDefault(key.ToLowerInvariant()) is { } text
        ? TSVImporter.Unescape(text)
        : LocalizationManager.MissingText(key);

    /// <summary>The key of the first word that is spelled so, case and blanks aside; empty when there is none.</summary>
    public string GetKey(string text)
    {
        if (CurrentWords is { Count: 0 })
            ImportCurrentLanguage();
        string wanted = Normalize(text);
        if (CurrentWords?.FirstOrDefault(word => Normalize(word.Value) == wanted).Key is { } key)
            return key;
        Log.Error("Cannot find the key of " + text);
        return "";
    }

    public void ChangeLearnLanguage(string code)
    {
        if (!Language.AvailableLearnLanguagesList.Contains(code))
            return;
        m_CurrentLearnLanguage = code;
        ImportCurrentLanguage();
        OnLearnLanguageChanged.Invoke();
        SaveManager.Instance.SaveString(LEARN_LANGUAGE_SAVE, code);
    }

    private static string Normalize(string text) => text.Replace(" ", "").ToLowerInvariant();

    private void ImportCurrentLanguage()
    {
        if (CurrentWords is not { } words)
        {
            Log.Error("No dictionary found for " + CurrentLearnLanguage);
            return;
        }
        TSVImporter.LocalizationImporter(Table, words, CurrentLearnLanguage);
        Log.Info($"Loaded {CurrentLearnLanguage}. Keys : {words.Count}");
    }
}
