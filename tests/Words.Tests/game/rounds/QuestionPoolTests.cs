/*
 * Tests how QuestionsManager fills its queue, judges answers and saves completed ids, along with
 * level sets and nickname draws. Tests of the random pool call UseQuestions and then Start, in
 * that order, because the queue is filled from Core's database during Initialize. Advance then
 * completes one round at a time. Tests of answer texts use fixed lists of shipped questions
 * instead and need no match.
 */
namespace Words.Tests;

public sealed class QuestionPoolTests : MatchTest
{
    /// <summary>
    /// Ids of shipped questions whose answer texts the tests below rely on.
    /// </summary>
    private const int FRUIT = 0, SENSES = 27;

    private readonly QuestionsManager m_Pool = new();

    [Fact]
    public void A_round_is_ten_questions_not_yet_completed_from_easy_to_hard()
    {
        UseQuestions(easy: 10, standard: 10, hard: 10);
        // Ids run on through the difficulties, so 0 to 9 are easy. With 0 to 7 completed, 8 and 9
        // are the last easy ones, and they open a round of two easy, four standard and four hard.
        Start(saved: "[0, 1, 2, 3, 4, 5, 6, 7]");

        Assert.Equal([0, 0, 1, 1, 1, 1, 2, 2, 2, 2], m_Pool.AvailableQuestions.Select(question => (int)question.Difficulty));
        Assert.Equal([8, 9], m_Pool.AvailableQuestions[..2].Select(question => question.ID).Order());

        var asked = Enumerable.Range(0, 10).Select(_ => Advance()).ToList();
        m_Pool.UnInitialize();

        // After ten rounds the current question is an eleventh one, so the queue has been
        // refilled. The saved list keeps the eight old ids and adds the ten asked, in order.
        Assert.Equal(10, asked.Distinct().Count());
        Assert.DoesNotContain(m_Pool.CurrentQuestion!.ID, asked);
        Assert.Equal([.. Enumerable.Range(0, 8), .. asked], SavedJson.Load<int[]>(QuestionsManager.COMPLETED_QUESTION_IDS)!);
    }

    [Theory]
    [InlineData("[0,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15]")]
    [InlineData("[1, 2")]
    [InlineData("{\"ids\": 3}")]
    [InlineData("null")]
    public void The_pool_starts_afresh_when_few_questions_are_left_or_the_save_is_damaged(string saved)
    {
        // Of 25 questions the first case has completed 16, which leaves 9, one short of a round.
        // The other cases are cut-off JSON, an object and null; all must end with an empty
        // completed list and a full queue.
        UseQuestions(easy: 8, standard: 8, hard: 9);
        Start(saved);

        Assert.Empty(m_Pool.IdQuestionCompleted);
        Assert.Equal(10, m_Pool.AvailableQuestions.Count);
    }

    [Fact]
    public void A_borrow_that_falls_short_still_queues_what_it_found()
    {
        // Five questions cannot fill a round of ten and there is no standard one at all, yet all
        // five must be queued.
        UseQuestions(easy: 2, standard: 0, hard: 3);
        Start();

        Assert.Equal([0, 1, 2, 3, 4], m_Pool.AvailableQuestions.Select(question => question.ID).Order());
    }

    [Fact]
    public void A_fixed_list_skips_unknown_ids_and_advances_once_per_skipped_round()
    {
        var match = SampleMatch.Open<SampleMatch>();
        m_Pool.SetCustomQuestions(match, []);
        m_Pool.SetCustomQuestions(match, [10, 999, 3, FRUIT]);
        Assert.Equal([10, 3, FRUIT], m_Pool.AvailableQuestions.Select(question => question.ID));

        // The list was set twice on the same match. If both calls left a listener behind, one
        // skipped round would move from 10 past 3 to FRUIT.
        match.GameOwner.SkipRound();
        Assert.Equal(3, m_Pool.CurrentQuestion!.ID);
    }

    [Fact]
    public void Without_a_question_no_answer_is_right_and_none_is_offered()
    {
        Assert.False(m_Pool.IsAnswerCorrect("apple"));
        Assert.False(m_Pool.IsAnswerCorrect("apple", minLetter: 3, tolerantMistakes: 1));
        // Joined, the two results are empty only if both are.
        Assert.Empty(m_Pool.GetRandomAnswer() + m_Pool.GetBestScoredAnswer());
        Assert.Empty(m_Pool.GetRandomAnswerByWeight(0, 100) + m_Pool.GetRandomCorrectAnswerAsHint(2));
    }

    [Fact]
    public void Answers_are_matched_without_case_or_blanks_and_ranked_by_length()
    {
        m_Pool.SetCustomQuestions(null, [FRUIT]);

        Assert.True(m_Pool.IsAnswerCorrect("Pine APPLE"));
        Assert.False(m_Pool.IsAnswerCorrect("apples"));
        // A missing last letter and one wrong letter are forgiven. A letter dropped in the middle,
        // as in banna, or added, as in bananas, is not, so the tolerance is narrower than an edit
        // distance of one.
        Assert.Equal(
            ["banana", "banana", "", "", ""],
            ((string[])["banan", "binana", "banna", "bananas", "ba"]).Select(text => m_Pool.GetAnswerWithoutTypos(text, 3, 1)));
        // One letter short of Pear, but below the minimum of four letters, so no correction is
        // offered.
        Assert.Equal("", m_Pool.GetAnswerWithoutTypos("pea", minLetter: 4, tolerantMistakes: 1));
        Assert.Equal("Strawberry", m_Pool.GetBestScoredAnswer());
        // Banana has exactly six letters and is not drawn: a hint must be longer than the number
        // given.
        Assert.Equal(["Pineapple", "Strawberry"], Drawn(() => m_Pool.GetRandomCorrectAnswerAsHint(6)));

        m_Pool.SetCustomQuestions(null, [SENSES]);
        Assert.Equal(["Sight", "Smell", "Taste", "Touch"], Drawn(() => m_Pool.GetRandomAnswerByWeight(0, 100)));
    }

    [Fact]
    public void A_level_sorts_hardest_first_and_keeps_the_order_of_equals()
    {
        // Ids 0 and 2 share difficulty 0 and must stay in that order, so an unstable sort will not
        // do here.
        var level = new QelLevelDefinition(1, ((int[])[0, 2, 0, 1]).Select((difficulty, id) => Question(id, difficulty)));
        level.SortByDifficulty();

        Assert.Equal([1, 3, 0, 2], level.GetQuestionsSet().Select(question => question.ID));
        // Same id and difficulty as a listed question but another object, so it is not found.
        Assert.Equal(-1, level.GetQuestionIndex(Question(1, 2)));
        Assert.Contains("Question does not exist in current set", Game.Log.Errors);
    }

    [Fact]
    public void The_shipped_levels_ask_every_shipped_question_once()
    {
        var questions = Core.QuestionsDataProvider.Database;
        var levels = QelLevelSetsDatabase.Load(questions);

        // The lists match only if no question is missing from the levels and none appears twice.
        Assert.Equal(questions.GetQuestions(), levels.GetLevels().SelectMany(level => level.GetQuestionsSet()).OrderBy(asked => asked.ID));
        Assert.Equal(1, levels.GetSetIndex(levels.GetQelLevelDefinition(2)!));
        Assert.All(QelLevelSetsDatabase.Load(new QuestionsDatabase()).GetLevels(), level => Assert.Empty(level.GetQuestionsSet()));
    }

    [Fact]
    public void Nicknames_keep_to_their_country_and_gender()
    {
        Core.PlayerNicknames.Load();
        var names = Drawn(() => NicknameGenerator.GetRandomNickname("PL", EGender.Female));

        Assert.Contains("Zosia", names);
        Assert.Contains(names, name => name.Contains("Otter"));
        Assert.DoesNotContain(names, name => name.Length == 0 || name.Contains("Kuba") || name.Contains("Greta"));
    }

    /// <summary>
    /// Turns a random draw into a sorted set that can be compared exactly; 300 draws make missing
    /// one of a few likely values negligible.
    /// </summary>
    private static string[] Drawn(Func<string> draw) => [.. Enumerable.Range(0, 300).Select(_ => draw()).Distinct().Order()];

    private static QuestionDefinition Question(int id, int difficulty) => new() { ID = id, Difficulty = (EQuestionDifficulty)difficulty };

    private static void UseQuestions(int easy, int standard, int hard)
    {
        // The position of each count is its difficulty: 2, 0 and 3 give 0, 0, 2, 2, 2, and the
        // places in that row become ids 0 to 4.
        var difficulties = ((int[])[easy, standard, hard]).SelectMany((count, difficulty) => Enumerable.Repeat(difficulty, count));
        Core.QuestionsDataProvider.Database = new QuestionsDatabase();
        Core.QuestionsDataProvider.Database.GetQuestions().AddRange(difficulties.Select((difficulty, id) => Question(id, difficulty)));
    }

    private void Start(string saved = "")
    {
        // Must be written before Initialize, which takes the completed ids from the store.
        Game.Store.SetString(QuestionsManager.COMPLETED_QUESTION_IDS, saved);
        m_Pool.Initialize(SampleMatch.Open<SampleMatch>());
    }

    private int Advance()
    {
        // Read before the event, because completing the round moves CurrentQuestion on.
        int asked = m_Pool.CurrentQuestion!.ID;
        m_Pool.Controller!.OnRoundCompleted.Invoke();
        return asked;
    }
}
