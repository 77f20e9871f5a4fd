/*
 * Runs the question queue of a match, either drawn automatically from the database or fixed by
 * SetCustomQuestions. Both ways load the database, fill AvailableQuestions and advance once, so
 * that a first question is current. From then on each completed or skipped round reaches
 * ProceedToNextQuestion, which retires the current question, refills an empty queue if allowed,
 * and announces the new head. Completed ids are loaded from the save at an automatic start and
 * written back by UnInitialize.
 */
namespace Words.Gameplay;

/// <summary>The questions of one match: those done and the queue, at whose head the one being asked stays.</summary>
public sealed partial class QuestionsManager
{
    public const string COMPLETED_QUESTION_IDS = "completed_question_ids";

    /// <summary>
    /// Kept beside the saved ids for the filter in ProcessAvailableQuestions. This list lives only
    /// in memory.
    /// </summary>
    private readonly List<QuestionDefinition> m_QuestionCompleted = [];
    private Dictionary<EQuestionCategory, List<QuestionDefinition>> m_QuestionsDictionary = [];
    private QuestionsDatabase m_Database = new();

    /// <summary>Raised at each advance, with null when there has been no question to ask.</summary>
    public Event<QuestionDefinition?> OnQuestionChanged { get; } = new();

    /// <summary>Whether an empty queue refills itself from the questions not yet completed.</summary>
    public bool IsAutomaticPoolQuestions { get; set; } = true;

    public WordsGameController? Controller { get; set; }
    public QuestionDefinition? CurrentQuestion { get; private set; }
    public List<QuestionDefinition> AvailableQuestions { get; } = [];
    public List<int> IdQuestionCompleted { get; private set; } = [];

    /// <summary>How often the queue has advanced.</summary>
    public int CompletedQuestionsNum { get; private set; }

    /// <summary>
    /// Does nothing once SetCustomQuestions has turned the automatic pool off, so the fixed
    /// questions stay in place.
    /// </summary>
    public void Initialize(WordsGameController controller)
    {
        if (!IsAutomaticPoolQuestions)
            return;
        // BindEvents subscribes through this property, and without a controller it would silently
        // bind nothing.
        Controller = controller;
        LoadDatabase();
        SetQuestionsAutomatic();
        BindEvents();
    }

    public void UnInitialize()
    {
        SaveCompletedQuestion();
        UnBindEvents();
    }

    public void LoadDatabase()
    {
        m_Database = WordsApp.Instance.GlobalGameplayCore.QuestionsDataProvider.Database;
        m_Database.ValidateData();
    }

    public void SetQuestionsAutomatic()
    {
        // The completed ids must be in place before the draw, which filters by them.
        LoadCompletedQuestions();
        PrepareQuestions();
        TryProcessQuestions();
    }

    /// <summary>Asks exactly these questions, in order, in place of the automatic pool. Unknown ids are skipped.</summary>
    public void SetCustomQuestions(WordsGameController? controller, IEnumerable<int> ids)
    {
        (IsAutomaticPoolQuestions, Controller) = (false, controller);
        LoadDatabase();
        BindEvents();
        // Starting from an empty list, the completed ids then hold only what is asked from here
        // on.
        IdQuestionCompleted.Clear();
        AvailableQuestions.Clear();
        AvailableQuestions.AddRange(ids.Select(m_Database.GetQuestion).OfType<QuestionDefinition>());
        TryProcessQuestions();
    }

    /// <summary>Advances at each completed or skipped round. Harmless twice.</summary>
    public void BindEvents()
    {
        UnBindEvents();
        Controller?.OnRoundCompleted.AddListener(HandleQuestionChanged);
        Controller?.GameOwner.OnRoundSkipped.AddListener(HandleQuestionChanged);
    }

    public void UnBindEvents()
    {
        Controller?.OnRoundCompleted.RemoveListener(HandleQuestionChanged);
        Controller?.GameOwner.OnRoundSkipped.RemoveListener(HandleQuestionChanged);
    }

    public void HandleQuestionChanged() => ProceedToNextQuestion(CurrentQuestion);

    /// <summary>
    /// Advances once, which also completes a question that is already current. The dictionary is
    /// rebuilt afterwards, so listeners to this advance still see the previous one.
    /// </summary>
    public void TryProcessQuestions()
    {
        ProceedToNextQuestion(CurrentQuestion);
        CreateQuestionsDictionary();
    }

    public void PrepareQuestions()
    {
        if (IsAutomaticPoolQuestions)
            ProcessAvailableQuestions();
    }

    public Dictionary<EQuestionCategory, List<QuestionDefinition>> GetQuestionsDictionary() => m_QuestionsDictionary;

    public void SaveCompletedQuestion() => SavedJson.Save(COMPLETED_QUESTION_IDS, IdQuestionCompleted, indented: true);

    /// <summary>
    /// With nothing saved the list starts empty. It is a new list each time, so a reference taken
    /// earlier goes stale.
    /// </summary>
    public void LoadCompletedQuestions() => IdQuestionCompleted = [.. SavedJson.Load<int[]>(COMPLETED_QUESTION_IDS) ?? []];

    public void ClearAllSavedData() => SaveManager.Instance.DeleteKey(COMPLETED_QUESTION_IDS);

    private void ProceedToNextQuestion(QuestionDefinition? completed)
    {
        // Retiring comes before the refill, so that the draw can leave out the question just
        // finished.
        if (completed is not null)
            Complete(completed);
        if (AvailableQuestions.Count == 0)
            PrepareQuestions();
        // When the queue stays empty, as after the last custom question, the old question remains
        // current and is announced again.
        CurrentQuestion = AvailableQuestions.FirstOrDefault() ?? CurrentQuestion;
        CompletedQuestionsNum++;
        // The property and the count are updated first, so listeners read the new state.
        OnQuestionChanged.Invoke(CurrentQuestion);
        if (CurrentQuestion is not null)
            WordsApp.Instance.Analytics.LogQuestionStarted(CurrentQuestion.ID);
    }

    /// <summary>
    /// Groups the whole database, completed questions included, and not just the queue.
    /// </summary>
    private void CreateQuestionsDictionary() => m_QuestionsDictionary =
        m_Database.GetQuestions().GroupBy(question => question.Category).ToDictionary(group => group.Key, group => group.ToList());

    private void Complete(QuestionDefinition question)
    {
        m_QuestionCompleted.Add(question);
        // A question can be completed more than once when it stays current, and its id is still
        // saved only once.
        if (!IdQuestionCompleted.Contains(question.ID))
            IdQuestionCompleted.Add(question.ID);
        AvailableQuestions.Remove(question);
    }

    private void ProcessAvailableQuestions()
    {
        var questions = m_Database.GetQuestions();
        // Starts over when fewer than a round's 10 questions are left. Of 50 questions, 40
        // completed leave 10 and the draw goes on, while 41 leave 9 and clear the record.
        if (questions.Count - IdQuestionCompleted.Count < QuestionDraw.QUESTIONS_ON_ROUND)
        {
            IdQuestionCompleted.Clear();
            // The filter below checks both lists, so clearing the ids alone would still keep this
            // session's questions out.
            m_QuestionCompleted.Clear();
        }
        var pool = questions.Where(question => !IdQuestionCompleted.Contains(question.ID) && !m_QuestionCompleted.Contains(question));
        new QuestionDraw(pool).SetStatusQuestion(AvailableQuestions);
    }
}
