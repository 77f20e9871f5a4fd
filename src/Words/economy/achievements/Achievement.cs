namespace Words;

/// <summary>The highest tier that the player has reached of one achievement. A milestone is a record that merely exists.</summary>
public sealed class Achievement(EAchivement achivement, int tier = 0)
{
    public Achievement(AchievementDefinition saved) : this(KnownType(saved.Achievement), saved.Tier) =>
        CompletitionDate = saved.CompetitionDate;

    public EAchivement Achivement { get; } = achivement;
    public int Tier { get; set; } = tier;

    /// <summary>The local time of the last completed tier, in the device's format. Only ever shown, never parsed.</summary>
    public string? CompletitionDate { get; set; }

    private static EAchivement KnownType(int value) =>
        value is > 0 and < (int)EAchivement.Count ? (EAchivement)value : EAchivement.Undefined;
}
