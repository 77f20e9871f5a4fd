namespace Words;

/// <summary>The registry of quests: the regular ones in the order in which they are given out, and a pool that never runs dry.</summary>
public sealed class QuestDatabase
{
    public List<QuestDefinition> Quests { get; init; } = [];
    public List<QuestDefinition> EndlessQuests { get; init; } = [];

    public List<QuestDefinition> GetAllQuests() => Quests;

    public List<QuestDefinition> GetEndlessQuest() => EndlessQuests;

    /// <summary>The registry's own definition, not a copy.</summary>
    public QuestDefinition? GetOriginalQuestDefinition(int id) => Quests.Find(quest => quest.QuestID == id);

    /// <inheritdoc cref="GetOriginalQuestDefinition"/>
    public QuestDefinition? GetEndlessQuest(int id) => EndlessQuests.Find(quest => quest.QuestID == id);

    public QuestDefinition? GetAllQuestDefinition(int id) => GetQuestDefinition(id) ?? GetEndlessQuestDefinition(id);

    public QuestDefinition? GetQuestDefinition(int id) => GetOriginalQuestDefinition(id)?.Clone();

    public QuestDefinition? GetEndlessQuestDefinition(int id) => GetEndlessQuest(id)?.Clone();

    public QuestDefinition? GetRandomEndlessQuest() => Rng.Pick(EndlessQuests)?.Clone();

    public QuestDefinition? GetQuestDefinitionByIndex(int index) => Quests.ElementAtOrDefault(index)?.Clone();

    public List<T> GetQuestsByType<T>() where T : QuestDefinition => [.. Quests.OfType<T>()];

    /// <summary>Looks at the registry's own flags, which running quests never set.</summary>
    public bool AllQueststCompleted() => Quests.TrueForAll(quest => quest.IsDone);

    public void ValidateQuestData() => Quests.RemoveAll(quest => quest is null);
}
