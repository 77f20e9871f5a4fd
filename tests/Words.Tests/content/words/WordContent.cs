using System.Text.Json;

namespace Words.Tests;

/// <summary>The shipped word files, read without the game so that a broken one gets a lint message rather than a crash.</summary>
internal static class WordContent
{
    public const string DATABASE = "GameData/Words/WordsDatabase.json";

    public static readonly string ROOT = Path.Combine(AppContext.BaseDirectory, "content");
    public static readonly string[] LANGUAGES = ["en_us", "pl_pl", "de_de", "es_es", "pt_pt", "fr_fr", "nl_nl", "it_it"];

    public static WordTable Texts { get; } = new("Localization/Words.tsv");
    public static WordTable Splits { get; } = new("GameData/Words/Tokenized.tsv");
    public static Set[] Sets { get; } = JsonSerializer.Deserialize<Database>(Read(DATABASE))!.m_Sets;

    public static Set[] Topics => [.. Sets.Where(set => set.Category != "Tutorial")];
    public static IEnumerable<string> AnswerKeys => Sets.SelectMany(set => set.SolutionsKeys);

    public static string Read(string file) => File.ReadAllText(Path.Combine(ROOT, file));

    public static Answer AnswerOf(string key, string language) => new(key, Splits[key, language].ToLowerInvariant().Split(' '));

    private sealed record Database(Set[] m_Sets);

    public sealed record LevelEntry(int Level, int StarsRequired, int WordSetId);

    public sealed record Set(
        int ID, string TitleKey, string Category, string Difficulty, int StarsRequired,
        string[] SolutionsKeys, LevelEntry[] LevelDefinitions)
    {
        public Answer[] Answers(string language) => [.. SolutionsKeys.Select(key => AnswerOf(key, language))];

        /// <summary>The words that a level draws from: its own slice and, from level 3, the slice two below.</summary>
        public Answer[] WordsOfLevel(int level, string language) =>
            [.. Slice(level).Concat(level > 2 ? Slice(level - 2) : []).Select(key => AnswerOf(key, language))];

        private IEnumerable<string> Slice(int level)
        {
            var share = SolutionsKeys.Length / LevelDefinitions.Length;
            return SolutionsKeys.Skip(share * (level - 1)).Take(share);
        }
    }

    /// <summary>One word in one language, in lower case.</summary>
    public sealed record Answer(string Key, string[] Syllables)
    {
        public string Text { get; } = string.Concat(Syllables);
        public string Split { get; } = string.Join(' ', Syllables);
    }
}
