using System.Text.Json.Serialization;

namespace ZQTools;

/// <summary>A quest as the registry describes it. A running quest keeps its progress in a copy, which is what gets saved.</summary>
public class QuestDefinition
{
    public QuestItemDecoration Decoration { get; set; } = new();

    [SavedAs("id")]
    public int QuestID { get; set; }

    public string TitleKey { get; set; } = "";
    public string DescriptionKey { get; set; } = "";

    [SavedAs("done")]
    public bool IsDone { get; set; }

    /// <summary>Built from <see cref="RewardAmount"/> and <see cref="RewardCurrencyType"/> when a quest is created.</summary>
    [JsonIgnore]
    public RewardDefinition? RewardDefinition { get; set; }

    public string? RewardAmount { get; set; }
    public ECurrencyType RewardCurrencyType { get; set; }

    [SavedAs("collected")]
    public bool IsRewardCollected { get; set; }

    [SavedAs("tasks"), JsonConverter(typeof(TaskListConverter))]
    public List<TaskDefinition> Tasks { get; set; } = [];

    [SavedAs("timeLimited")]
    public bool IsTimeLimited { get; set; }

    [SavedAs("duration")]
    public float DurationHours { get; set; }

    /// <summary>How long after its claim the quest may come back.</summary>
    [SavedAs("questCooldown")]
    public float CooldownHours { get; set; }

    [SavedAs("completedDate")]
    public DateTime CompletedDate { get; set; }

    /// <summary>When a time-limited quest began, so that it keeps its deadline across restarts; null for any other.</summary>
    [SavedAs("startDate", OmitNull = true)]
    public DateTime? StartDate { get; set; }

    public QuestDefinition Clone()
    {
        var copy = (QuestDefinition)MemberwiseClone();
        copy.Tasks = [.. Tasks.Select(task => task.CreateCopy())];
        return copy;
    }

    /// <summary>Lays saved progress over this copy of a registry definition. Progress of tasks that no longer match is left out.</summary>
    public virtual void ApplySerializedData(QuestDefinition data)
    {
        IsDone = data.IsDone;
        IsRewardCollected = data.IsRewardCollected;
        StartDate = data.StartDate;

        var matching = Tasks.Count == data.Tasks.Count
            ? Tasks.Zip(data.Tasks).Where(pair => pair.First.Type == pair.Second.Type).ToList()
            : [];
        foreach (var (task, saved) in matching)
            task.ApplySerializedData(saved);
        if (matching.Count != Math.Max(Tasks.Count, data.Tasks.Count))
            Log.Error("Quest Task is null or data missmatch !");
    }
}
