/*
 * Parses the tab-separated tables once with TSVImporter and checks their headers, cells, keys and
 * placeholders. The first row of a table is its header, and Entries pairs each later row with it,
 * taking cell 0 as the key. The tests are queries that yield one message for each fault, and
 * AssertNone joins these into a single failure.
 */
using System.Text.RegularExpressions;

namespace Words.Tests;

/// <summary>Checks every table under content/Localization. A failure lists all that is wrong, with file, key and mend.</summary>
public sealed partial class TextLintTests
{
    private static readonly (string File, List<string[]> Rows)[] TABLES =
    [
        .. Directory.GetFiles(Path.Combine(new HostOptions().ContentFolder, "Localization"), "*.tsv", SearchOption.AllDirectories)
            .Select(path => (Path.GetFileName(path), TSVImporter.ImportFile(File.ReadAllText(path)))),
    ];

    private static IEnumerable<(string File, string Key, string[] Header, string[] Cells)> Entries =>
        TABLES.SelectMany(table => table.Rows.Skip(1).Select(row => (table.File, row[0], table.Rows[0], row)));

    /// <summary>
    /// A table without rows gives a null count, which differs from 1 and so is reported too.
    /// </summary>
    [Fact]
    public void EveryTableHasAColumnForEachLanguage() => AssertNone(
        from table in TABLES
        from code in Language.AvailableLanguagesList
        where table.Rows.FirstOrDefault()?.Count(name => name == code) != 1
        select $"{table.File}: give the header exactly one column \"{code}\".");

    /// <summary>
    /// Walks the header rather than the cells, so a row that is too short is reported for each
    /// column it lacks.
    /// </summary>
    [Fact]
    public void EveryCellHasAText() => AssertNone(
        from entry in Entries
        from column in entry.Header.Index()
        where string.IsNullOrWhiteSpace(entry.Cells.ElementAtOrDefault(column.Index))
        select $"{entry.File}: write a text for \"{entry.Key}\" in {column.Item}.");

    /// <summary>
    /// Surplus cells need a test of their own, since the one for empty cells looks no further than
    /// the header.
    /// </summary>
    [Fact]
    public void NoRowIsLongerThanItsHeader() => AssertNone(
        from entry in Entries
        where entry.Cells.Length > entry.Header.Length
        select $"{entry.File}: remove the stray tab from the row \"{entry.Key}\".");

    [Fact]
    public void KeysAreLowerCaseWithoutBlanks() => AssertNone(
        from entry in Entries
        where entry.Key.Any(letter => char.IsUpper(letter) || char.IsWhiteSpace(letter))
        select $"{entry.File}: write the key \"{entry.Key}\" in lower case with underscores.");

    /// <summary>
    /// Groups over all tables together, so a key is at fault whether it stands twice in one file or
    /// once in each of two.
    /// </summary>
    [Fact]
    public void EachKeyStandsInOnePlace() => AssertNone(
        from entry in Entries
        group entry.File by entry.Key into files
        where files.Count() > 1
        select $"{string.Join(", ", files)}: keep only one row for \"{files.Key}\".");

    /// <summary>
    /// Column 1 is the yardstick, and Skip(2) passes over it and the key. Zip stops at the shorter
    /// side, so a missing cell is left to EveryCellHasAText.
    /// </summary>
    [Fact]
    public void AllLanguagesHaveTheSamePlaceholders() => AssertNone(
        from entry in Entries
        from column in entry.Header.Zip(entry.Cells, (Code, Text) => (Code, Text)).Skip(2)
        let expected = Placeholders(entry.Cells[1])
        where Placeholders(column.Text) != expected
        select $"{entry.File}: give \"{entry.Key}\" in {column.Code} the placeholders \"{expected}\", as in {entry.Header[1]}.");

    /// <summary>
    /// Reflection finds the public fields, so a new key is checked without a change here. The
    /// fields must be static, as GetValue(null) throws on an instance field. A row in any table
    /// will do.
    /// </summary>
    [Fact]
    public void EveryNamedKeyHasARow() => AssertNone(
        from key in typeof(InterfaceLocalizationKeys).GetFields().Select(field => field.GetValue(null))
        where !Entries.Any(entry => entry.Key.Equals(key))
        select $"Interface.tsv: add a row for \"{key}\".");

    // A lone brace counts too, since it would make the formatting throw.
    [GeneratedRegex(@"\{\d+(:[^{}]*)?\}|[{}]")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// Reduces a text to its distinct placeholders in a fixed order, so languages may move or
    /// repeat them: "{1} of {0}, {1}" becomes "{0}{1}". A format is part of the placeholder, so
    /// {0:N0} differs from {0}.
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Placeholder.Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    private static void AssertNone(IEnumerable<string> faults) => Assert.True(!faults.Any(), string.Join('\n', faults));
}
