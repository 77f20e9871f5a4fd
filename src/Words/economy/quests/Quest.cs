namespace ZQTools;

/// <summary>A running quest: its own copy of a definition, and the tasks that write their progress into it. All dates are UTC.</summary>
public class Quest
{
    private readonly List<BaseQuestTask> m_Tasks = [];

    public Event<Quest> OnQuestExpired { get; } = new();

    public QuestDefinition QuestData { get; private set; } = new();
    public IReadOnlyList<BaseQuestTask> Tasks => m_Tasks;
    public bool IsExpired { get; private set; }

    /// <summary>Whether the manager has announced that the quest is done.</summary>
    public bool NotificationSent { get; private set; }

    public DateTime QuestStartTime { get; private set; }
    public DateTime QuestCompletionDate { get; private set; }
    public DateTime ExpirationDate { get; private set; } = DateTime.MaxValue;

    /// <summary>When the cooldown ends and the quest may be scheduled again.</summary>
    public DateTime AvailableDate { get; private set; }

    /// <summary>A definition that is done already gets no tasks and no deadline: it only waits for its claim.</summary>
    public void Initialize(QuestDefinition data)
    {
        QuestData = data.Clone();
        if (data.IsDone)
            return;
        m_Tasks.AddRange(QuestData.Tasks.Select(QuestUtils.CreateTask).OfType<BaseQuestTask>());
        Start(data.StartDate ?? Clock.UtcNow);
        BindEvents();
    }

    public void UnInitialize()
    {
        UnBindEvents();
        m_Tasks.ForEach(task => task.UnInitialize());
    }

    public virtual void BindEvents() => m_Tasks.ForEach(task => task.OnTaskCompleted.AddListener(HandleTaskCompleted));

    public virtual void UnBindEvents() => m_Tasks.ForEach(task => task.OnTaskCompleted.RemoveListener(HandleTaskCompleted));

    public virtual void Tick() => m_Tasks.ForEach(task => task.Tick());

    public virtual bool RequireTick() => true;

    public void OnPreSave() => m_Tasks.ForEach(task => task.OnPreSave());

    public void SetNotificationSent(bool sent) => NotificationSent = sent;

    public void CheckExpiration(QuestDefinition data)
    {
        if (!data.IsTimeLimited)
            return;
        IsExpired = ExpirationDate < Clock.UtcNow;
        if (IsExpired)
            OnQuestExpired.Invoke(this);
    }

    /// <summary>Counts the cooldown from the definition's completion date.</summary>
    public void LoadTimeQuest() => StartCooldown(QuestData.CompletedDate);

    private void Start(DateTime time)
    {
        QuestStartTime = time;
        QuestData.StartDate = QuestData.IsTimeLimited ? time : null;
        ExpirationDate = HoursAfter(time, QuestData.DurationHours);
    }

    private void HandleTaskCompleted(BaseQuestTask completed)
    {
        if (!m_Tasks.TrueForAll(task => task.IsCompleted))
            return;
        QuestData.IsDone = true;
        StartCooldown(Clock.UtcNow);
    }

    private void StartCooldown(DateTime completion)
    {
        QuestCompletionDate = completion;
        AvailableDate = HoursAfter(completion, QuestData.CooldownHours);
    }

    // Both values may come from a damaged save, so the sum stops at the ends of the calendar.
    private static DateTime HoursAfter(DateTime time, float hours)
    {
        var start = time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time;
        var ticks = (Int128)start.Ticks + long.CreateSaturating((double)hours * TimeSpan.TicksPerHour);
        return new DateTime((long)Int128.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }
}
