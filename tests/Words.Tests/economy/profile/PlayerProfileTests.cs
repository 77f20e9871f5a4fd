/*
 * Checks the player profile: the newest topic of each learned language, the statistics, and the
 * table of nations used for avatars. Saved text is put into the store before Profile is first
 * used, and Profile follows App, so it is still valid after a Restart.
 */
namespace Words.Tests;

public sealed class PlayerProfileTests : EconomyTest
{
    private PlayerProfile Profile => App.PlayerProfile;

    [Fact]
    public void EachLearnedLanguageKeepsItsOwnNewestTopicAcrossSwitchesAndRestarts()
    {
        // 10 is the saved number of Space. The language code ends the key, so this belongs to
        // German alone.
        Store.SetString("PLAYER_LAST_UNLOCKED_CATEGORY_LANG_de_de", """{"NewCategory":10,"HasPlayedOnNewCategory":false}""");
        Profile.UpdateNewCategoryUnlocked(ECategory.Sport);

        Core.TokenizationManager.ChangeLearnLanguage("de_de");
        // The switch loads the German entry. Sport, unlocked a moment ago, stays with the language
        // that was active then, as the en_us text with its 2 shows below.
        Assert.Equal(new(ECategory.Space, false), Profile.LastCategoryUnlockData);
        Profile.DisableNewCategoryUnlocked();

        Restart();
        Assert.Equal(new(ECategory.Space, true), Profile.LastCategoryUnlockData);
        Assert.Equal("""{"NewCategory":2,"HasPlayedOnNewCategory":false}""", Store.GetString("PLAYER_LAST_UNLOCKED_CATEGORY_LANG_en_us"));

        Profile.ClearAllSavedData();
        Assert.Equal(new(ECategory.Food, true), Profile.LastCategoryUnlockData);
    }

    [Fact]
    public void StatisticsKeepTheirSavedOrderAndTheirLifetimeValues()
    {
        Store.SetString("player_statistics",
            """{"statistics":[{"statistic":17,"value":"1","lifetime_value":"5"},{"statistic":17,"value":"9"}]}""");
        // The first entry for 17 counts and the second is only logged. Adding 2 lifts the value
        // from 1 to 3 and the lifetime value from 5 to 7; the reset then clears the value alone.
        Profile.PlayerStatistics.AddToStatistic(EPlayerStatisticType.SpinWheel, 2);
        Assert.Equal(3, Profile.PlayerStatistics.GetStatistic(EPlayerStatisticType.SpinWheel).Value);
        Profile.PlayerStatistics.PerformReset();

        Restart();

        // 17 keeps its place at the front, and statistics missing from the saved text follow with
        // zeros.
        Assert.StartsWith(
            """{"statistics":[{"statistic":17,"value":"0","lifetime_value":"7"},{"statistic":0,"value":"0","lifetime_value":"0"},""",
            Store.GetString("player_statistics"));
        Assert.Contains("Dictionary has already stat : SpinWheel", Game.Log.Errors);
    }

    [Fact]
    public void EveryNationIsFoundByItsCodeAndItsFlag()
    {
        var nations = App.AvatarManager.FlagsSpriteDataBase;

        Assert.NotEmpty(nations.GetListFlagsDiagram());
        Assert.All(nations.GetListFlagsDiagram(), (nation, id) =>
        {
            // Both lookups must lead back to the nation's own place in the list, so a code or flag
            // used twice would fail here.
            Assert.Equal((id, id), (nations.GetIndexNationalityIsoCode(nation.IsoCode), nations.GetIndexSpriteNation(nation.FlagNation)));
            Assert.Equal(new Vector2(150, 100), nation.FlagNation!.Size);
        });
        Assert.NotNull(nations.GetFlagSprite(nations.GetIndexNationalityIsoCode("??")));
        Assert.Null(nations.GetFlagSprite(-1));
    }
}
