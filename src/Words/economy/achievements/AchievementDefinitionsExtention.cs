/*
 * Turns the saved form into live records; nothing saved gives an empty list.
 */
namespace Words;

public static class AchievementDefinitionsExtention
{
    public static List<Achievement> ToAchievements(this AchievementDefinitions? saved) =>
        saved?.Achievements.ConvertAll(entry => new Achievement(entry)) ?? [];
}
