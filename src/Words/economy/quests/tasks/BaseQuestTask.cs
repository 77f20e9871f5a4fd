namespace ZQTools;

/// <summary>Measures one task of a running quest and writes what it finds into the task's definition.</summary>
public abstract class BaseQuestTask
{
    /// <summary>Raised on every tick in which the task is complete, not only the first.</summary>
    public Event<BaseQuestTask> OnTaskCompleted { get; } = new();

    public TaskDefinition TaskDefinition { get; private set; } = new();
    public bool IsCompleted { get; private set; }

    /// <summary>From 0 to 1. It lives in the definition, so a restored task starts where it was saved.</summary>
    public float Progress
    {
        get => TaskDefinition.Progress;
        protected set => TaskDefinition.Progress = value;
    }

    public virtual void Initialize(TaskDefinition definition)
    {
        TaskDefinition = definition;
        BindEvents();
    }

    public virtual void UnInitialize() => UnBindEvents();

    public virtual void BindEvents() { }

    public virtual void UnBindEvents() { }

    public virtual void Tick()
    {
        CalculateProgress();
        if (CheckForTaskCompletition())
            SetTaskCompleted();
    }

    public abstract void CalculateProgress();

    public virtual bool CheckForTaskCompletition() => Progress >= 1;

    public virtual void SetTaskCompleted()
    {
        IsCompleted = true;
        OnTaskCompleted.Invoke(this);
    }

    /// <summary>Writes the task's count into its definition.</summary>
    public abstract void OnPreSave();
}
