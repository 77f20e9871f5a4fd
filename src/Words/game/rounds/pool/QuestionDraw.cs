/*
 * Splits the pool into one list per difficulty at construction, then fills a caller's queue from
 * those lists. SetStatusQuestion runs one Draw per difficulty, and Draw turns to
 * GetDifficultyQuestions when its own list is empty. Questions leave the lists as they are taken,
 * so the lists shrink over the life of the object and a fresh pool needs a new one.
 */
namespace Words.Gameplay;

/// <summary>Draws one round's questions out of a pool, easiest first. A difficulty that runs out borrows from the others.</summary>
public sealed class QuestionDraw(IEnumerable<QuestionDefinition> pool)
{
    public const int COUNT_QUESTIONS_ON_ROUND_EASY = 2;
    public const int COUNT_QUESTIONS_ON_ROUND_STANDARD = 4;
    public const int COUNT_QUESTIONS_ON_ROUND_HARD = 4;
    public const int QUESTIONS_ON_ROUND = COUNT_QUESTIONS_ON_ROUND_EASY + COUNT_QUESTIONS_ON_ROUND_STANDARD + COUNT_QUESTIONS_ON_ROUND_HARD;

    private readonly List<QuestionDefinition>[] m_ByDifficulty = SortQuestionByDificulty(pool);

    public void SetStatusQuestion(List<QuestionDefinition> queue)
    {
        Draw(queue, EQuestionDifficulty.Easy, COUNT_QUESTIONS_ON_ROUND_EASY);
        Draw(queue, EQuestionDifficulty.Standard, COUNT_QUESTIONS_ON_ROUND_STANDARD);
        Draw(queue, EQuestionDifficulty.Hard, COUNT_QUESTIONS_ON_ROUND_HARD);
    }

    /// <summary>
    /// List n holds the questions of the n-th enum value. Draw indexes by the value itself, so the
    /// values of EQuestionDifficulty must run from 0 without gaps.
    /// </summary>
    private static List<QuestionDefinition>[] SortQuestionByDificulty(IEnumerable<QuestionDefinition> pool) =>
        [.. Enum.GetValues<EQuestionDifficulty>().Select(difficulty => pool.Where(question => question.Difficulty == difficulty).ToList())];

    private void Draw(List<QuestionDefinition> queue, EQuestionDifficulty difficulty, int count)
    {
        var left = m_ByDifficulty[(int)difficulty];
        for (int i = 0; i < count; i++)
        {
            // The pick yields no question once this difficulty's list is empty.
            if (Rng.Pick(left) is not { } question)
            {
                var borrowed = GetDifficultyQuestions(difficulty, count);
                // The sorted copy must be complete before the queue is cleared, because the query
                // reads the queue. The sort is stable and puts borrowed questions among those of
                // their own difficulty.
                QuestionDefinition[] ordered = [.. queue.Concat(borrowed).OrderBy(queued => queued.Difficulty)];
                queue.Clear();
                queue.AddRange(ordered);
            }
            else if (!queue.Contains(question))
            {
                queue.Add(question);
                left.Remove(question);
            }
        }
    }

    /// <summary>Borrows up to that many, from the next harder difficulty on and wrapping round.</summary>
    private List<QuestionDefinition> GetDifficultyQuestions(EQuestionDifficulty difficulty, int count)
    {
        List<QuestionDefinition> borrowed = [];
        for (int step = 1; step < m_ByDifficulty.Length; step++)
        {
            var other = m_ByDifficulty[((int)difficulty + step) % m_ByDifficulty.Length];
            // With a count of 4 and 3 questions in the first list, it takes 3 there, at most 1
            // from the next, and 0 after that.
            int taken = Math.Min(other.Count, count - borrowed.Count);
            borrowed.AddRange(other[..taken]);
            other.RemoveRange(0, taken);
        }
        return borrowed;
    }
}
