/*
 * Checks the word sets and their two tables, from the naming of keys to whether each board can be
 * finished and how the star gates rise. WordContent supplies the data: Splits parts the syllables
 * of a word by blanks, and Texts holds the same words as plain text. Cells spans the answer keys
 * in each language, Boards the levels of the sets outside the tutorial, and many tests are queries
 * over one of the two. Helpers such as ShapeFaults yield messages, and Report puts the file name
 * before each and fails with the whole list.
 */
using System.Text.RegularExpressions;
using static Words.Tests.WordContent;

namespace Words.Tests;

public class WordLintTests
{
    private const int LEVELS = 10;
    /// <summary>
    /// Shared out evenly among the levels: 70 / 10 gives each a slice of 7 keys. The division in
    /// Slice drops any remainder, so a count that LEVELS does not divide would leave the last keys
    /// in no level.
    /// </summary>
    private const int ANSWERS = 70;
    /// <summary>
    /// The set with this ID is held to one level and one answer instead of LEVELS and ANSWERS.
    /// </summary>
    private const int TUTORIAL_ID = 11;
    private const int BOARD_SYLLABLES = 15;
    private const int MAX_ONE_SYLLABLE_WORDS = 3;
    private const int MAX_SYLLABLES = 6;
    private const int MAX_SYLLABLE_LETTERS = 8;
    private const int MAX_TITLE_LETTERS = 13;
    /// <summary>
    /// What GatesOutOfReach takes a player to earn on each level; a higher value here allows
    /// steeper gates.
    /// </summary>
    private const int MODEST_STARS_PER_LEVEL = 2;
    private const int MAX_STARS_BETWEEN_GATES = 8;
    private const double MOSTLY = 0.8;

    private static IEnumerable<(string Key, string Language)> Cells =>
        from key in AnswerKeys from language in LANGUAGES select (key, language);

    /// <summary>
    /// Levels are counted by position, not by their Level field, which ShapeFaults compares with
    /// the position. With slices of 7 keys, levels 1 and 2 have 7 words and the later ones 14.
    /// </summary>
    private static IEnumerable<(Set Set, int Level, string Language, Answer[] Words)> Boards =>
        from set in Topics
        from level in Enumerable.Range(1, set.LevelDefinitions.Length)
        from language in LANGUAGES
        select (set, level, language, set.WordsOfLevel(level, language));

    [Fact]
    public void SetsHaveTheShapeTheGameExpects() => Report(DATABASE, Sets.SelectMany(ShapeFaults).Concat(OrderFaults()));

    /// <summary>
    /// Titles belong in the texts only, since they are never split; a title key among the splits is
    /// reported as belonging to no set.
    /// </summary>
    [Fact]
    public void TablesHoldEveryKeyOnceAndNothingElse()
    {
        Report(Splits.File, RowFaults(Splits, [.. AnswerKeys]));
        Report(Texts.File, RowFaults(Texts, [.. AnswerKeys, .. Sets.Select(set => set.TitleKey)]));
    }

    /// <summary>
    /// Keys are put in lower case before the lookup, so one that differs only in capitals is found
    /// as well. The word table itself is left out, or it would report its own rows.
    /// </summary>
    [Fact]
    public void NoOtherTableReplacesAWord() => Report(Texts.File,
        from path in Directory.GetFiles(Path.Combine(ROOT, "Localization"), "*.tsv")
        let file = $"Localization/{Path.GetFileName(path)}"
        where file != Texts.File
        from row in new WordTable(file).Rows
        where Texts[row[0].ToLowerInvariant(), LANGUAGES[0]] != ""
        select $"{row[0]} is also in {file}; remove it there");

    [Fact]
    public void TitlesFitTheirCards() => Report(Texts.File,
        from set in Sets
        from language in LANGUAGES
        where Texts[set.TitleKey, language].Length > MAX_TITLE_LETTERS
        select $"{set.TitleKey} ({language}) is too long; shorten it to {MAX_TITLE_LETTERS} letters");

    [Fact]
    public void WordsAreCapitalisedLettersAndSingleBlanks()
    {
        // Report throws on the first table with faults, so the splits are looked at only once the
        // texts pass.
        foreach (var table in new[] { Texts, Splits })
        {
            // The first letter must be a capital, and after each single blank either case will do:
            // "Ice cream" and "Ice Cream" pass, while "ice", "IceCream" and an empty cell fail. In
            // the splits the blanks part syllables, so "Ba na na" passes too.
            Report(table.File,
                from cell in Cells
                let text = table[cell.Key, cell.Language]
                where !Regex.IsMatch(text, @"^\p{Lu}\p{Ll}*( \p{L}\p{Ll}*)*$")
                select $"{cell.Key} ({cell.Language}) is \"{text}\"; start with a capital and use only letters and single blanks");
        }
    }

    [Fact]
    public void WordsFitTheBoard() => Report(Splits.File,
        from cell in Cells
        let word = AnswerOf(cell.Key, cell.Language)
        where word.Syllables.Length > MAX_SYLLABLES || word.Syllables.Any(syllable => syllable.Length > MAX_SYLLABLE_LETTERS)
        select $"{cell.Key} ({cell.Language}) \"{word.Split}\" is too big; " +
            $"choose a word of at most {MAX_SYLLABLES} syllables, each of at most {MAX_SYLLABLE_LETTERS} letters");

    /// <summary>
    /// The share is taken for each language over the words of all sets. The cast to double matters:
    /// whole-number division would give 0 as soon as a single word fell outside the range.
    /// </summary>
    [Fact]
    public void MostWordsHaveTwoToFourSyllables() => Report(Splits.File,
        from language in LANGUAGES
        let words = AnswerKeys.Select(key => AnswerOf(key, language)).ToArray()
        let share = words.Count(word => word.Syllables.Length is >= 2 and <= 4) / (double)words.Length
        where share < MOSTLY
        select $"only {share:P0} of the words ({language}) have two to four syllables; " +
            $"replace short and long ones until {MOSTLY:P0} do");

    /// <summary>
    /// Blanks part syllables in one table and words in the other, so both sides drop them: "Ba na
    /// na" agrees with "Banana". Capitals still have to match.
    /// </summary>
    [Fact]
    public void TablesAgreeButForBlanks() => Report(Splits.File,
        from cell in Cells
        let split = Splits[cell.Key, cell.Language]
        let text = Texts[cell.Key, cell.Language]
        where split.Replace(" ", "") != text.Replace(" ", "")
        select $"{cell.Key} ({cell.Language}) is \"{split}\" here but \"{text}\" in {Texts.File}; spell both the same");

    /// <summary>
    /// Words are compared in lower case and without blanks. Two different sets may share a word;
    /// AWordHasOneSplitInAllSets then sees to its split.
    /// </summary>
    [Fact]
    public void NoSetHoldsAWordTwice() => Report(Splits.File,
        from set in Sets
        from language in LANGUAGES
        from same in set.Answers(language).GroupBy(word => word.Text)
        where same.Count() > 1
        select $"{KeysOf(same)} ({language}) are each \"{same.Key}\"; keep one and replace the rest");

    // The hint finds a word's syllables by its text, and takes the first row that matches.
    [Fact]
    public void AWordHasOneSplitInAllSets() => Report(Splits.File,
        from language in LANGUAGES
        from same in Sets.SelectMany(set => set.Answers(language)).GroupBy(word => word.Text)
        where same.DistinctBy(word => word.Split).Count() > 1
        select $"{KeysOf(same)} ({language}) split \"{same.Key}\" differently; split them alike");

    /// <summary>
    /// The candidates are the answers of the whole set, but the syllables come from the level's
    /// words alone. An answer can therefore be reported for a level that does not contain it.
    /// </summary>
    [Fact]
    public void EveryBoardCanBeFinished() => Report(Splits.File,
        from board in Boards
        from trap in BoardTraps.Find(board.Set.Answers(board.Language), board.Words)
        select $"{trap.Answer.Key} ({board.Language}) can be spelled \"{trap.Split}\" with syllables of other words in " +
            $"{board.Set.Category} level {board.Level}; replace it, or move a word that lends a syllable to another level");

    /// <summary>
    /// Seven words of two syllables make 14 and fall one short. Both limits share a message, so it
    /// gives both figures even when only one is broken.
    /// </summary>
    [Fact]
    public void EveryLevelFillsTheBoard() => Report(Splits.File,
        from board in Boards
        let syllables = board.Words.Sum(word => word.Syllables.Length)
        let shortWords = board.Words.Count(word => word.Syllables.Length == 1)
        where syllables < BOARD_SYLLABLES || shortWords > MAX_ONE_SYLLABLE_WORDS
        select $"{KeysOf(board.Words)} ({board.Language}, level {board.Level}) have {syllables} syllables (at least {BOARD_SYLLABLES}) " +
            $"and {shortWords} words of one (at most {MAX_ONE_SYLLABLE_WORDS}); swap a short word for a longer one");

    /// <summary>
    /// Takes the last set for the tutorial, a place that OrderFaults checks.
    /// </summary>
    [Fact]
    public void TheTutorialWordHasThreeOrFourSyllables() => Report(Splits.File,
        from language in LANGUAGES
        from word in Sets[^1].Answers(language)
        where word.Syllables.Length is not (3 or 4)
        select $"{word.Key} ({language}) is \"{word.Split}\"; choose a word of three or four syllables");

    [Fact]
    public void StarGatesRiseSteadilyAndNeverStopAModestPlayer() =>
        Report(DATABASE, [.. FallingGates(), .. GatesOutOfReach(), .. GapsBetweenGates()]);

    /// <summary>
    /// Bars part words and blanks part syllables; the second argument holds answers of the set that
    /// are not on the board. "le" and "mon" of two other words spell "lemon", a trap. "ba na na"
    /// needs "na" twice, so a board with one "na" gives none. "tomato" may be spelled "to mat o"
    /// with borrowed syllables, which is a trap, but swapping its "to" for the one of "po ta to"
    /// leaves the split as it was and is not reported.
    /// </summary>
    [Theory]
    [InlineData("pea nut|car rot", "pea", "pea")]
    [InlineData("ba con|na cho|tu na", "ba na na", "ba na na")]
    [InlineData("ba con|na cho", "ba na na", "")]
    [InlineData("pea|pea nut", "", "pea")]
    [InlineData("lem on|le mur|mon key", "", "le mon")]
    [InlineData("to ma to|mat ter|o live", "", "to mat o")]
    [InlineData("to ma to|po ta to", "", "")]
    public void TrapsAreRecognised(string board, string elsewhereInSet, string expected)
    {
        // The written word serves as its key too, which Find needs to tell an answer from the
        // others. Dropping empty entries matters when elsewhereInSet is empty, since the joined
        // text then ends in a bar.
        static Answer[] Parse(string words) =>
            [.. words.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(word => new Answer(word, word.Split(' ')))];

        var traps = BoardTraps.Find(Parse($"{board}|{elsewhereInSet}"), Parse(board));

        Assert.Equal(expected, string.Join('|', traps.Select(trap => trap.Split)));
    }

    private static IEnumerable<string> ShapeFaults(Set set)
    {
        var (levels, answers) = set.ID == TUTORIAL_ID ? (1, 1) : (LEVELS, ANSWERS);
        var prefix = $"answer_{set.Category.ToLowerInvariant()}";
        if (set.TitleKey != $"set_title_definition_{set.ID}")
            yield return $"set {set.ID} has the title key {set.TitleKey}; name it set_title_definition_{set.ID}";
        // Enum.TryParse also accepts a number written as text, such as "3", so digits are ruled
        // out separately.
        if (!Enum.TryParse<ECategory>(set.Category, out _) || set.Category.Any(char.IsDigit))
            yield return $"set {set.ID} has the category {set.Category}; name a value of {nameof(ECategory)}";
        if (set.Difficulty is not ("Easy" or "Standard" or "Hard"))
            yield return $"set {set.ID} has the difficulty {set.Difficulty}; use Easy, Standard or Hard";
        // Number, order and spelling must all match: a set with ID 5 and category Food needs
        // answer_food_0_5 to answer_food_69_5. The order counts because Slice deals out keys to
        // levels by position.
        if (!set.SolutionsKeys.SequenceEqual(Enumerable.Range(0, answers).Select(position => $"{prefix}_{position}_{set.ID}")))
            yield return $"set {set.ID} has the wrong keys; list {prefix}_0_{set.ID} to {prefix}_{answers - 1}_{set.ID} in order";
        if (!set.LevelDefinitions.Select(level => level.Level).SequenceEqual(Enumerable.Range(1, levels)))
            yield return $"set {set.ID} has the wrong levels; number them 1 to {levels}";
        if (set.LevelDefinitions.Any(level => level.WordSetId != set.ID))
            yield return $"set {set.ID} has a level of another set; make every WordSetId {set.ID}";
        // The count includes the set itself, so only a value above 1 means a clash. Each of the
        // sets that clash gets its own message.
        if (Sets.Count(other => other.ID == set.ID || other.Category == set.Category) > 1)
            yield return $"set {set.ID} shares its ID or Category with another; give each set its own";
    }

    /// <summary>
    /// Pins both ends of the list, because the tutorial test reads the last set and the modest
    /// player of GatesOutOfReach has 0 stars at the first.
    /// </summary>
    private static IEnumerable<string> OrderFaults()
    {
        if (Sets[0] is not { Category: "Food", StarsRequired: 0 })
            yield return $"set {Sets[0].ID} comes first; start with Food at 0 stars";
        if (Sets[^1] is not { ID: TUTORIAL_ID, Category: "Tutorial", StarsRequired: 0 })
            yield return $"set {Sets[^1].ID} comes last; end with the Tutorial set, ID {TUTORIAL_ID}, at 0 stars";
    }

    /// <summary>
    /// Except treats both sides as sets and so hides repeated keys, which is why CountBy looks for
    /// them separately. A column for a further language is not reported, but each row must then
    /// fill it.
    /// </summary>
    private static IEnumerable<string> RowFaults(WordTable table, string[] keys)
    {
        var present = table.Rows.Select(row => row[0]).ToArray();
        return
        [
            .. LANGUAGES.Except(table.Header).Select(language => $"the header lacks {language}; add the column"),
            .. keys.Except(present).Select(key => $"{key} is missing; add its row"),
            .. present.Except(keys).Select(key => $"{key} belongs to no set; remove it or list it in {DATABASE}"),
            .. present.CountBy(key => key).Where(key => key.Value > 1).Select(key => $"{key.Key} has several rows; keep one"),
            .. table.Rows.Where(row => row.Length != table.Header.Length || row.Contains(""))
                .Select(row => $"{row[0]} does not fill the columns; give it one text for each language"),
        ];
    }

    /// <summary>
    /// Compares neighbouring sets in file order, each set with its own first level, and
    /// neighbouring levels within a set. Zip with Skip(1) pairs each item with the next: gates of
    /// 0, 2, 2 give the pairs 0-2 and 2-2, and the second fails because equal gates count as
    /// falling. A set without levels would throw at LevelDefinitions[0].
    /// </summary>
    private static IEnumerable<string> FallingGates() =>
    [
        .. from pair in Topics.Zip(Topics.Skip(1))
           where pair.Second.StarsRequired <= pair.First.StarsRequired
           select $"set {pair.Second.ID} opens no later than the set before it; raise its StarsRequired",
        .. from set in Topics
           where set.LevelDefinitions[0].StarsRequired != set.StarsRequired
           select $"set {set.ID} and its first level open apart; give both the same StarsRequired",
        .. from set in Topics
           from pair in set.LevelDefinitions.Zip(set.LevelDefinitions.Skip(1))
           where pair.Second.StarsRequired <= pair.First.StarsRequired
           select $"set {set.ID} level {pair.Second.Level} opens no later than the level before it; raise its StarsRequired",
    ];

    /// <summary>
    /// Index runs on through all topics in file order, as if each level were played once in turn.
    /// With ten levels in a set, the first level of the second set has index 10 and may ask for 20
    /// stars at most; the very first may ask for none.
    /// </summary>
    private static IEnumerable<string> GatesOutOfReach() =>
        from played in Topics.SelectMany(set => set.LevelDefinitions).Index()
        let earned = played.Index * MODEST_STARS_PER_LEVEL
        where played.Item.StarsRequired > earned
        select $"set {played.Item.WordSetId} level {played.Item.Level} stops a player who earns {MODEST_STARS_PER_LEVEL} stars " +
            $"on each level before it; lower its StarsRequired to {earned}";

    private static IEnumerable<string> GapsBetweenGates()
    {
        // Sorted over all topics, because levels of a later set can open between those of an
        // earlier one and so fill a gap. After a gate at 10 the limit is 18, so a next gate at 19
        // is reported. Lowering one gate can widen the gap to the one after it.
        var levels = Topics.SelectMany(set => set.LevelDefinitions).OrderBy(level => level.StarsRequired).ToArray();
        return from pair in levels.Zip(levels.Skip(1))
               let limit = pair.First.StarsRequired + MAX_STARS_BETWEEN_GATES
               where pair.Second.StarsRequired > limit
               select $"nothing opens for a long time before set {pair.Second.WordSetId} level {pair.Second.Level}; " +
                   $"lower its StarsRequired to {limit}";
    }

    private static string KeysOf(IEnumerable<Answer> words) => string.Join(", ", words.Select(word => word.Key));

    private static void Report(string file, IEnumerable<string> faults)
    {
        // Runs the query once, as both the check and the message need the lines.
        var lines = faults.Select(fault => $"content/{file}: {fault}").ToArray();
        Assert.True(lines.Length == 0, string.Join('\n', lines));
    }
}
