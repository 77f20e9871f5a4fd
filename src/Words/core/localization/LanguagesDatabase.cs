namespace ZQTools;

public sealed record LanguageDefinition(ELanguage Language, Sprite FlagSprite);

/// <summary>The languages with their flags, in the order in which the choosers offer them.</summary>
public sealed record LanguagesDatabase(IReadOnlyList<LanguageDefinition> LanguagesDefinitions)
{
    public static LanguagesDatabase Load() => Resources.Json<LanguagesDatabase>("GameData/LanguagesDatabase")!;

    public LanguageDefinition? GetLanguageDefinition(ELanguage language) =>
        LanguagesDefinitions.FirstOrDefault(entry => entry.Language == language);

    public IReadOnlyList<LanguageDefinition> GetLanguageDefinitions() => LanguagesDefinitions;
}
