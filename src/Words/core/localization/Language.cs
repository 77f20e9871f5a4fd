namespace ZQTools;

/// <summary>Language codes, as they head the columns of the text tables.</summary>
public static class Language
{
    public const string en_us = "en_us";
    public const string pl_pl = "pl_pl";
    public const string de_de = "de_de";
    public const string ru_ru = "ru_ru";
    public const string es_es = "es_es";
    public const string pt_pt = "pt_pt";
    public const string fr_fr = "fr_fr";
    public const string cs_cs = "cs_cs";
    public const string uk_uk = "uk_uk";
    public const string nl_nl = "nl_nl";
    public const string it_it = "it_it";
    public const string sv_sv = "sv_sv";

    /// <summary>The interface languages, in the order of <see cref="ELanguage"/>.</summary>
    public static IReadOnlyList<string> AvailableLanguagesList { get; } = [.. Enum.GetNames<ELanguage>()];

    public static IReadOnlyList<string> AvailableLearnLanguagesList { get; } = [.. Enum.GetNames<ELanguage>()];

    /// <summary>The code for a system language such as "de"; English when the game does not speak it.</summary>
    public static string FromSystemLanguage(string twoLetters) =>
        AvailableLanguagesList.FirstOrDefault(code => code.StartsWith(twoLetters + '_', StringComparison.OrdinalIgnoreCase)) ?? en_us;
}
