/*
 * Checks the lookup, import and export of localized texts, and the syllable table of the language
 * being learned. Start spawns a LocalizationManager over tab-separated tables held in strings, and
 * StartWords initializes a TokenizationManager over SYLLABLES. Both run on the host of CoreTest,
 * whose system is German, so German is the default here. A saved language has to be in Store
 * before either helper runs.
 */
namespace Words.Tests;

public sealed class LocalizationTests : CoreTest
{
    /// <summary>
    /// The table mixes CRLF, an empty line and a capitalized key. A line break inside a cell is
    /// written as a backslash followed by n, which the import turns into a real one.
    /// </summary>
    private const string TEXTS =
        "key\ten_us\tde_de\tpl_pl\r\nOwl\towl\tEule\tsowa\r\n\r\ntwo_lines\ta\\nb\tc\\nd\te\\nf\r\nblank\t\t\t\r\n";
    private const string SYLLABLES = "key\ten_us\tde_de\nlemon\tLem on\tZi tro ne\ntwin\tLe mon\tZwil ling\n";

    [Theory]
    [InlineData("OWL", "Eule")]
    [InlineData("two_lines", "c\nd")]
    [InlineData("blank", "")]
    [InlineData("No_Such", "[No_Such]")]
    public void KeysAreLookedUpInTheSystemLanguage(string key, string text) => Assert.Equal(text, Start().GetLocalizedText(key));

    [Theory]
    [InlineData("nl", "nl_nl")]
    [InlineData("cs", "en_us")]
    [InlineData("", "en_us")]
    public void AnUnknownSystemLanguageGetsEnglish(string system, string code) => Assert.Equal(code, Language.FromSystemLanguage(system));

    /// <summary>
    /// TEXTS has no ru_ru column, so that saved choice gives way to the German of the system.
    /// </summary>
    [Theory]
    [InlineData("pl_pl", "sowa")]
    [InlineData("ru_ru", "Eule")]
    public void TheSavedLanguageGoesBeforeTheSystemsIfItIsAvailable(string saved, string text)
    {
        Store.SetString("localization", saved);

        Assert.Equal(text, Start().GetLocalizedText("owl"));
    }

    [Fact]
    public void OnlyAnAvailableLanguageIsAnnouncedAndSaved()
    {
        var texts = Start();
        // The listener looks a text up during the announcement, so "sowa" shows that the new texts
        // are in place before it.
        texts.OnLanguageChanged.AddListener(() => Calls.Add(texts.GetLocalizedText("owl")));

        texts.ChangeLanguage(ELanguage.pl_pl);
        texts.ChangeLanguage(Language.ru_ru);

        AssertCalls("sowa");
        Assert.Equal("pl_pl", Store.AsFlushed().GetString("localization"));
    }

    [Fact]
    public void AnotherLanguageIsReadFromItsOwnColumn() => Assert.Equal("sowa", Start().GetLocalizedText("owl", Language.pl_pl));

    [Fact]
    public void DownloadedTextsOutlastTheLookUpOfAnEmptyOne()
    {
        var texts = Start();
        texts.ImportAdditionalLocalizationData("key\tde_de\nowl\tUhu\ntwo_lines\t\nshort\nwith blank\tx");

        // The order matters: blank is looked up first, and Uhu must still be there afterwards. The
        // empty cell for two_lines leaves the earlier text alone.
        Assert.Equal(["", "c\nd", "Uhu"], [.. ((string[])["blank", "two_lines", "owl"]).Select(texts.GetLocalizedText)]);
        Assert.False(texts.IsLocalizedText("short"));
        Assert.Empty(Logged.Errors.Concat(Logged.Warnings));
    }

    [Fact]
    public void FaultsOfATableAreLoggedAndTheRestIsImported()
    {
        var texts = Start(TEXTS, "", "key\tfr_fr", "key\tde_de\tde_de\nShort\tx\nwith blank\tx\ty\nowl\tKauz\tUhu");

        Assert.Equal("Uhu", texts.GetLocalizedText("owl"));
        Assert.Equal(["Space found in with blank key. on line :2 in file : T3"], Logged.Warnings);
        Assert.Equal(
            [
                "Loading localization file : T1 error : missing header !",
                "Loading localization file : T2 error : missing language de_de",
                "Missing localization for key : Short for de_de",
            ],
            Logged.Errors);
    }

    [Fact]
    public void TablesAreExportedWithEmptyCellsForWhatIsMissing()
    {
        TSVImporter.ExportAllToFile("", "all.tsv", new Dictionary<string, Dictionary<string, string>>
        {
            [Language.en_us] = new() { ["owl"] = "owl" },
            [Language.de_de] = new() { ["owl"] = "Eule" },
        });

        // The columns don't follow the dictionary (pl_pl stands before de_de), and the row has a
        // tab after its last cell while the header has none.
        Assert.Equal("key\ten_us\tpl_pl\tde_de\tru_ru\tes_es\tpt_pt\nowl\towl\t\tEule\t\t\t\t\n", File.ReadAllText(Folder["all.tsv"]));
    }

    [Fact]
    public void ASeparatedFileLosesItsQuotesAndItsAmbiguousLines()
    {
        Dictionary<string, string> texts = [];

        SSVImporter.Load(new TextAsset("old", "Owl;\"Eule\"\nheading\nbad;a;b"), texts, ';');

        Assert.Equal([KeyValuePair.Create("Owl", "Eule")], texts);
        Assert.Equal(["Error in bad key. Multiple separators ; in line : 2 in file : old"], Logged.Warnings);
    }

    [Fact]
    public void EveryLanguageHasAFlag() =>
        Assert.All(Enum.GetValues<ELanguage>(), code => Assert.NotNull(LanguagesDatabase.Load().GetLanguageDefinition(code)?.FlagSprite));

    [Fact]
    public void TheLearnedLanguageStartsAsTheInterfacesAndIsSavedOnlyWhenChosen()
    {
        var words = StartWords();
        words.OnLearnLanguageChanged.AddListener(() => Calls.Add(words.GetTokenizedText("LEMON")));
        Assert.Equal("Zi tro ne", words.GetTokenizedText("lemon"));
        Assert.False(Store.Has("current_learn_language"));

        words.ChangeLearnLanguage(Language.en_us);
        words.ChangeLearnLanguage(Language.sv_sv);

        AssertCalls("Lem on");
        Assert.Equal("en_us", new TokenizationManager().CurrentLearnLanguage);
        Assert.Equal("[pear]", words.GetTokenizedText("pear"));
    }

    /// <summary>
    /// Spaces and case don't count, so LE MON fits both lemon and twin, and the earlier row wins.
    /// The German zitrone finds nothing while English is learned.
    /// </summary>
    [Theory]
    [InlineData("lemon", "lemon")]
    [InlineData("LE MON", "lemon")]
    [InlineData("zitrone", "")]
    public void ASpelledWordGivesTheFirstMatchingKey(string spelled, string key)
    {
        Store.SetString("current_learn_language", Language.en_us);

        Assert.Equal(key, StartWords().GetKey(spelled));
    }

    /// <summary>
    /// Tables passed in replace TEXTS, so a test that needs both must pass it too.
    /// </summary>
    private static LocalizationManager Start(params string[] tables) => Scenes.Spawn(new LocalizationManager
    {
        LanguageAssets = [.. tables.DefaultIfEmpty(TEXTS).Select((text, index) => new TextAsset($"T{index}", text))],
    });

    private static TokenizationManager StartWords()
    {
        var words = new TokenizationManager { Table = new TextAsset("Syllables", SYLLABLES) };
        words.Initialize();
        return words;
    }
}
