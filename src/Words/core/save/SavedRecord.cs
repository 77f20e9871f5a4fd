namespace Words;

/// <summary>Gives a record its text form, by the rules of <see cref="SavedJson"/>.</summary>
public abstract class SavedRecord<TSelf> where TSelf : SavedRecord<TSelf>
{
    public static string ToJson(TSelf record) => SavedJson.Write(record);

    /// <summary>Null for an empty or damaged text.</summary>
    public static TSelf? Deserialize(string? json) => SavedJson.Read<TSelf>(json);

    public string ToJson() => ToJson((TSelf)this);
}
