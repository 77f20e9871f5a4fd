/*
 * Loads the quests, achievements and outfits through the running game and checks that they can be
 * shown, reached and paid for. xUnit makes a new instance for each test, so the constructor calls
 * Start before each of them and App is there to ask. A test stops at its first failure, whose
 * message names the JSON file, the entry and the mend.
 */
namespace Words.Tests;

public sealed class ProgressionLintTests : ProgressionRun
{
    public ProgressionLintTests() => Start();

    [Fact]
    public void EveryQuestCanBeShownAndPaysGold()
    {
        var registry = App.GlobalGameplayCore.QuestsManager.GetQuestDatabase();
        var icons = Resources.Json<TaskIconsRegistry>(TaskIconsRegistry.PATH)!;
        HashSet<int> ids = [];
        // The endless quests must be able to fill the scheduler's count on their own; the other
        // quests do not help here.
        Assert.True(registry.GetEndlessQuest().Count >= QuestScheduler.MAX_QUESTS_COUNT, "QuestsRegistry.json: add endless quests.");
        // Both lists go through one set of ids, so an endless quest may not reuse the id of an
        // ordinary one.
        foreach (var quest in registry.GetAllQuests().Concat(registry.GetEndlessQuest()).Select(QuestUtils.CreateQuest))
        {
            var data = quest.QuestData;
            string where = $"QuestsRegistry.json, quest {data.QuestID}";
            Assert.True(ids.Add(data.QuestID), $"{where}: give it an id of its own.");
            Assert.True(data.RewardCurrencyType == ECurrencyType.Gold && data.RewardDefinition is not null, $"{where}: let it pay gold.");
            Assert.True(quest.Tasks.Count > 0, $"{where}: give it a task.");
            AssertText(where, data.TitleKey);
            foreach (var task in data.Tasks)
            {
                // Only a statistics task has a statistic; for other tasks the icon is looked up by
                // task type together with None.
                var statistic = (task as PlayerStatisticsTaskDefinition)?.StatisticType ?? EPlayerStatisticType.None;
                Assert.True(QuestUtils.GetTaskGoal(task) > 0, $"{where}: give its task a whole target above 0.");
                Assert.True(icons.GetIcon(task.Type, statistic) is not null, $"{where}: add its task to TaskIconsRegistry.json.");
                AssertText(where, task.DescriptionKey);
            }
        }
    }

    [Fact]
    public void EveryAchievementHasItsTextsAndCanBeReached()
    {
        foreach (var diagram in App.AchievementManager.AchievementsHub.AchievementProfileDiagrams)
        {
            string where = $"achievement_HUB.json, achievement {diagram.AchievementID}";
            // An achievement counts as reachable when some entry of SortFinderAchievement holds
            // its diagram.
            bool followed = App.AchievementManager.SortFinderAchievement.Values.Any(entry => entry.AchievementProfileDiagram == diagram);
            Assert.True(followed, $"{where}: give it a type that no earlier achievement has.");
            AssertText(where, diagram.TitleKey);
            AssertText(where, diagram.DescritpionKey);
        }
    }

    [Fact]
    public void EveryOutfitItemHasItsOwnIdAPriceAndAKnownMatch()
    {
        HashSet<int> ids = [];
        foreach (var item in App.AvatarManager.OutfitItemsDatabase.OutfitItems)
        {
            string where = $"PlayerOutfitsRegistry.json, item {item.Id}";
            // The cost type decides which field is the price: CostValue for Gold, AdsToWatch for
            // anything else. An item that is owned from the start may cost 0.
            long price = item.CostType == EAvatarItemCost.Gold ? item.CostValue : item.AdsToWatch;
            Assert.True(ids.Add(item.Id), $"{where}: give it an id of its own.");
            Assert.True(item.IsOwned || price > 0, $"{where}: set CostValue or AdsToWatch.");
            // Without a MatchingItem the left side is null, so the check then passes only if
            // MatchingItemId is null as well.
            Assert.True(item.MatchingItem?.Id == item.MatchingItemId, $"{where}: let MatchingItemId name an item.");
        }
        // Has to follow the loop, which fills ids with the whole registry.
        foreach (int id in Resources.Json<int[]>(AvatarManager.PATH_DEFAULT_OUTFIT)!)
            Assert.True(ids.Contains(id), $"DefaultPlayerOutfit.json: add item {id} to the registry.");
    }

    /// <summary>
    /// The key must stand between a line break and a tab, so part of a longer key is no match:
    /// "quest_1" is not found in the row of "quest_10". The line break also keeps the first line of
    /// a table, its header, from matching.
    /// </summary>
    private static void AssertText(string where, string key) => Assert.True(
        Resources.List("Localization").Any(table => Resources.Text(table)!.Contains($"\n{key}\t")),
        $"{where}: add \"{key}\" to a table in Localization.");
}
