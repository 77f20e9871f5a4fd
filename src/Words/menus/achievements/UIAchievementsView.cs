/*
 * Fills a grid with badges whenever it is enabled and empties it when disabled. OnEnable hands the
 * hub's diagrams to CreateItemAchievement, which spawns a badge for each and picks its look by
 * IsDone. A diagram that becomes done while the view is open is not followed until the next
 * enabling.
 */
namespace Words.UI;

/// <summary>The badges of all named achievements, as they stand each time it is shown.</summary>
public sealed class UIAchievementsView : Component
{
    private const string PLAYER_PROFILE_ACHIEVEMENTS_TITLE = "player_profile_achievements_title";

    private Grid m_List = null!;

    public static UIAchievementsView Create()
    {
        var badges = Kit.Grid(2, UIAchievementProfileItem.WIDTH, UIAchievementProfileItem.HEIGHT, spacing: 32);
        return new UIAchievementsView { m_List = badges }.Fill().Holding(
            Kit.Text(PLAYER_PROFILE_ACHIEVEMENTS_TITLE, TextSize.HEADING).Top(40),
            Kit.Scroll(MenuKit.WIDTH, 1030, badges).Bottom(20));
    }

    /// <summary>
    /// Adds to what the grid already holds, so a second call without DestroyItemAchievement between
    /// would double the badges. Null entries are skipped.
    /// </summary>
    public void CreateItemAchievement(IEnumerable<AchievementProfileDiagram> diagrams)
    {
        foreach (var diagram in diagrams.Where(diagram => diagram is not null))
        {
            var item = Scenes.Spawn(UIAchievementProfileItem.Create(), m_List.Node);
            if (diagram.IsDone)
                item.SetAchievementPropertiesDone(diagram);
            else
                item.SetAchievementProperties(diagram);
        }
    }

    public void DestroyItemAchievement() => m_List.Node.DestroyChildren();

    protected override void OnEnable() =>
        CreateItemAchievement(WordsApp.Instance.AchievementManager.AchievementsHub.AchievementProfileDiagrams);

    protected override void OnDisable() => DestroyItemAchievement();
}
