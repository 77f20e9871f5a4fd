using System.Text.Json.Serialization.Metadata;

namespace Words;

/// <summary>
/// For types that are both content and saved state. Content files spell every member by its name; a saved record holds
/// only the members marked with this, under <paramref name="key"/> or else their own name.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SavedAsAttribute(string? key = null) : Attribute
{
    public string? Key { get; } = key;
    public bool OmitNull { get; init; }

    internal static void KeepMarkedMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.Properties.All(member => Of(member) is null))
            return;
        foreach (var member in type.Properties.ToList())
        {
            if (Of(member) is not { } mark)
            {
                type.Properties.Remove(member);
                continue;
            }
            member.Name = mark.Key ?? member.Name;
            if (mark.OmitNull)
                member.ShouldSerialize = (_, value) => value is not null;
        }
    }

    private static SavedAsAttribute? Of(JsonPropertyInfo member) =>
        member.AttributeProvider?.GetCustomAttributes(typeof(SavedAsAttribute), inherit: false).FirstOrDefault() as SavedAsAttribute;
}
