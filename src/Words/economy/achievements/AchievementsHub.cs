namespace Words;

/// <summary>The named achievements that the profile lists.</summary>
public sealed class AchievementsHub
{
    public const string PATH_PROFILE_ACHIEVEMENTS_HUB = "Prefabs/Achievements/AchievementsHUB/achievement_HUB";

    public List<AchievementProfileDiagram> AchievementProfileDiagrams { get; init; } = [];

    /// <summary>A copy whose done flags and progress can change without touching the shipped content.</summary>
    public AchievementsHub Clone() =>
        new() { AchievementProfileDiagrams = [.. AchievementProfileDiagrams.Select(diagram => diagram?.Copy()!)] };
}
