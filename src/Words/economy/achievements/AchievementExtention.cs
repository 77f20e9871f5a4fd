/*
 * Turns one live record into its saved form, with its type as a number.
 */
namespace Words;

public static class AchievementExtention
{
    public static AchievementDefinition ToAchievementDefinition(this Achievement record) =>
        new() { Achievement = (int)record.Achivement, CompetitionDate = record.CompletitionDate, Tier = record.Tier };
}
