/*
 * Takes a text snapshot of the managers, changes each part of it, restarts the game and compares.
 * Seen builds the snapshot as named strings, so later changes to the live objects cannot alter one
 * already taken. A new manager with saved state needs an entry in Seen, a change in
 * ChangeEverything and its key in s_Keys, or a restart could lose its state without a failure
 * here.
 */
using static Words.EPlayerStatisticType;

namespace Words.Tests;

/// <summary>Each manager's state, as a player or a screen can see it, before and after the game is closed and opened again.</summary>
public sealed class RestartTests : EconomyTest
{
    /// <summary>
    /// Checked for presence only, at the very end, so ChangeEverything and the restart together
    /// must cause each of these to be written.
    /// </summary>
    private static readonly string[] s_Keys =
    [
        "InventoryDefinition", "player_energy", "player_bonus_energy", "energy_timer", "hints_amount", "skips_amount",
        "charges_dateTime", "calendar_data", "uprogress", "PLAYER_LAST_UNLOCKED_CATEGORY_LANG_en_us", "player_statistics",
        "inapp_purchase_key", "user_rated", "user_likes", "index_data_items", "rv_watched_3", "payperplay_product_2_is_active",
        "quests_data", "quest_version", "achievements", "items_owned_key", "items_equipped_key",
    ];

    private QuestsManager Quests => Core.QuestsManager;

    /// <summary>
    /// Equality alone would also pass for a value that nobody changed, so each entry must differ
    /// from the fresh snapshot as well. That check names no entry, but it fails as soon as
    /// ChangeEverything misses one.
    /// </summary>
    [Fact]
    public void EveryManagerComesBackAsItWasLeft()
    {
        var fresh = Seen();
        ChangeEverything();
        var left = Seen();

        Restart();

        Assert.Equal(left, Seen());
        Assert.All(left, entry => Assert.NotEqual(fresh[entry.Key], entry.Value));
        Assert.All(s_Keys, key => Assert.True(Store.Has(key), $"{key} is not saved"));
    }

    private void ChangeEverything()
    {
        App.Inventory.AddCurrency(ECurrencyType.Battery, 7);
        App.Inventory.AddBonusAction(EBonusAction.ActionB, GameType.Standard, 2);
        // Spends one point more than the bonus holds, to get past it into the ordinary energy: a
        // bonus of 2 gives three calls. The starting value is read once, so the shrinking bonus
        // does not shorten the loop.
        for (int point = Core.EnergyManager.BonusEnergy; point >= 0; point--)
            Core.EnergyManager.SpendEnergy();
        // The return count has to be stored before CheckCharges, which grants the daily bonus, and
        // records its date, only for a returning player.
        Store.SetString("PLAYER_RETURN_COUNT", "2");
        Core.ChargeSystem.CheckCharges();
        // The bonus can be a single charge, so one of each type is added to make sure that both
        // amounts are saved.
        Core.ChargeSystem.AddCharges(ETipType.Hint, 1);
        Core.ChargeSystem.AddCharges(ETipType.SkipLevel, 1);
        App.CalendarManager.CalendarDays[0].TryClaim();
        App.GameProgressManager.SetLevelComplete(1, 1, stars: 3, score: 40);
        App.PlayerProfile.UpdateNewCategoryUnlocked(ECategory.Sport);
        App.InAppPurchaseWrapper.CollectTimedProduct(InAppPurchaseWrapper.Product_Daily_Gold);
        App.RateAppController.SavePlayerLikes();
        App.RateAppController.SavePlayerRated();
        AdvertisingPanelProperties.SetIndexData(1);
        new RvShopData { Id = 3 }.PerformRvWatched(2);
        new PayPerPlayData(2, 100).ActivateProduct();
        App.AchievementManager.TryUpdateAchievement(EAchivement.EnterShop, 1);
        App.AvatarManager.EquipItem(App.AvatarManager.OutfitItemsDatabase.GetItemDefiition(104)!);

        // The first quest is half done, the second done and claimed, which brings in the fourth.
        App.PlayerProfile.PlayerStatistics.AddToStatistic(LevelCompleted, 2);
        App.PlayerProfile.PlayerStatistics.AddToStatistic(GoldEarned, 200);
        // Quests take in the statistics during a frame, so the second quest is not done until this
        // one has run. The frame after the claim retires it, which fills the list of cooling
        // quests.
        Game.Frames(1);
        Quests.SetQuestRewardClaimed(Quests.GetAllActiveQuests()[1]);
        Game.Frames(1);
    }

    /// <summary>
    /// Times that keep running are cut to whole minutes or hours, so the moments a restart takes
    /// should not look like a difference. Fixed dates are written in full precision, because they
    /// must come back exactly.
    /// </summary>
    private Dictionary<string, string> Seen()
    {
        var app = App;
        var energy = Core.EnergyManager;
        var calendar = app.CalendarManager;
        var avatar = app.AvatarManager;
        var rvStep = new RvShopData { Id = 3 };
        // A new object knows only its id, so the watched count has to be loaded before it is read
        // below.
        rvStep.UpdateData();
        return new()
        {
            ["inventory"] = app.Inventory.GetInventoryDefinition().ToJson(),
            ["energy"] = $"{energy.CurrentEnergy} {energy.BonusEnergy} {energy.HasCounterActive} {(int)energy.CurrentEnergyTimeSpan.TotalMinutes}",
            ["charges"] = $"{Core.ChargeSystem.Hints} {Core.ChargeSystem.SkipLevelAmount} {Core.ChargeSystem.LastUpdatedDate:O}",
            ["calendar"] = $"{calendar.CalendarDays.Count(day => day.Opened)} {calendar.CanObtainNewReward()} {calendar.GetTimeToNextReward():hh}",
            ["progress"] = $"{app.GameProgressManager.GetGameProgressDefinitions().ToJson()} {app.SelectedGame}",
            ["newest topic"] = $"{app.PlayerProfile.LastCategoryUnlockData}",
            ["statistics"] = app.PlayerProfile.PlayerStatistics.ToStatisticsDefinitions().ToJson(),
            ["daily gold"] = $"{app.InAppPurchaseWrapper.GetTimedProduct(InAppPurchaseWrapper.Product_Daily_Gold)!.AvailableTime:O}",
            ["rate"] = $"{app.RateAppController.UserRated()} {SaveManager.Instance.LoadString(RateAppController.USER_LIKES)}",
            ["offers"] = $"{AdvertisingPanelProperties.LoadIndexData()} {rvStep.RvsWatched} {new PayPerPlayData(2, 100).IsActive}",
            ["active quests"] = string.Join(' ', Quests.GetAllActiveQuests().Select(quest =>
                $"{quest.QuestData.QuestID}:{quest.QuestData.Tasks[0].Progress}:{QuestUtils.GetTaskCurrentProgress(quest.QuestData.Tasks[0])}")),
            ["cooling quests"] = string.Join(' ', Quests.GetCompletedQuests().Select(quest => $"{quest.QuestData.QuestID}:{quest.AvailableDate:O}")),
            ["achievements"] = app.AchievementManager.GetAchievementDefinitions().ToJson(),
            ["worn"] = string.Join(' ', avatar.OutfitItemsDatabase.OutfitItems.Where(avatar.IsItemEquipped).Select(item => item.Id)),
            ["for sale"] = string.Join(' ', avatar.GetAvailableItems().Select(item => item.Id)),
            ["priced"] = string.Join(' ', avatar.OutfitItemsDatabase.OutfitItems.Where(item => !item.IsOwned).Select(item => item.Id)),
        };
    }
}
