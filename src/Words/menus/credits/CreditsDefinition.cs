/*
 * Holds the credits that UICreditsPanel reads from JSON: sections, each with a heading and its
 * names.
 */
namespace Words;

/// <param name="SectionName">A text key.</param>
public sealed record CreditsSection(string SectionName, List<string> Names);

public sealed class CreditsDefinition
{
    public const string PATH = "GameData/Credits";

    public List<CreditsSection?> CreditsSection { get; init; } = [];
}
