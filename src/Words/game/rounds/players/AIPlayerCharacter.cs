/*
 * Adds a thinking timer to a participant. ProcessAILogicalStep raises OnPrepareForWaiting,
 * StartWaitingForAnswer starts the timer with a random duration, Tick advances it, and its
 * completion raises OnEndWaiting. Both steps do nothing until SetDifficulty has supplied the
 * properties, and the timer moves only between Initialize and UnInitialize.
 */
namespace Words.Gameplay;

/// <summary>A generated opponent. It thinks in game time while it is connected; what it then answers is up to its owner.</summary>
public sealed class AIPlayerCharacter : PlayerCharacter
{
    /// <summary>
    /// The duration of 1 is only a start value; StartWaitingForAnswer sets a new one before each
    /// run.
    /// </summary>
    private readonly Timer m_Timer = new(1);
    private bool m_IsPlayerConnected = true;

    public AIDifficulty AIDifficulty { get; private set; }

    /// <summary>Those of the first difficulty that was set.</summary>
    public AIProperties? Properties { get; private set; }

    public QuestionsManager? QuestionsManager { get; private set; }
    public bool HasAIProcessed { get; private set; }

    public override void Initialize(PlayerGameData data)
    {
        base.Initialize(data);
        // This event belongs to a manager outside the character, which goes on calling Tick until
        // UnInitialize removes it.
        TimeManagement.Get().TimeDependantUpdate.AddListener(Tick);
        m_Timer.OnComplete.AddListener(EndWaitingForAnswer);
    }

    public override void UnInitialize()
    {
        base.UnInitialize();
        TimeManagement.Get().TimeDependantUpdate.RemoveListener(Tick);
        m_Timer.OnComplete.RemoveListener(EndWaitingForAnswer);
    }

    public void SetDifficulty(AIDifficulty difficulty)
    {
        AIDifficulty = difficulty;
        // A later call changes AIDifficulty alone: after Easy and then Hard, thinking still takes
        // 3 to 5 seconds.
        Properties ??= AIProperties.GetAIProperties(difficulty);
    }

    public void SetQuestionsManager(QuestionsManager manager) => QuestionsManager = manager;

    public void SetPlayerConnection(bool connected) => m_IsPlayerConnected = connected;

    public void ProcessAILogicalStep()
    {
        if (Properties is null)
            return;
        HasAIProcessed = false;
        OnPrepareForWaiting.Invoke();
    }

    public void StartWaitingForAnswer()
    {
        if (Properties is null)
            return;
        m_Timer.Reset();
        m_Timer.SetDuration(Rng.Range(Properties.Min_Time_Second_Thinking, Properties.Max_Time_Second_Thinking));
        m_Timer.Start();
        // Set when thinking starts, not when it ends; OnEndWaiting marks the end.
        HasAIProcessed = true;
    }

    public void EndWaitingForAnswer() => OnEndWaiting.Invoke();

    public void Tick()
    {
        // A lost connection pauses the timer, and it resumes with the time that was left.
        if (m_IsPlayerConnected)
            m_Timer.Tick(Time.Delta);
    }
}
