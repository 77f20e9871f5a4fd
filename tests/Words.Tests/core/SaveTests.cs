/*
 * Checks what the game's settings and progress leave in storage and how saved values are read
 * back. Values are planted in Store, the code under test runs, and the result is read either from
 * Store or from Store.AsFlushed(), which shows just what a flush has written. The difference
 * between the two is what proves when something is saved. SaveManager and WordsApp are reached as
 * singletons of the host that CoreTest builds.
 */
namespace Words.Tests;

public sealed class SaveTests : CoreTest
{
    private static SaveManager Save => SaveManager.Instance;

    [Fact]
    public void NumbersReachStorageWithTheNextText()
    {
        Save.SaveBool("flag", true);
        // SaveBool stores the flag as the integer 1 without flushing; the SaveString below flushes
        // both.
        Assert.False(Store.AsFlushed().Has("flag"));

        Save.SaveString("name", "owl");

        Assert.Equal(1, Store.AsFlushed().GetInt("flag"));
    }

    [Fact]
    public void AbsentKeysReadAsNothingAndOnlyOneIsTrue()
    {
        Assert.Equal(("", 7, false), (Save.LoadString("never"), Save.LoadInt("never", 7), Save.LoadBool("never")));
        Save.SaveInt("two", 2);
        Assert.False(Save.LoadBool("two"));

        Store.SetInt("", 1);
        Save.DeleteKey("");
        Assert.True(Save.IsKeyExist(""));

        // Loading has a side effect here: the missing state is written as 0, since the next line
        // would otherwise read its fallback of -1.
        Assert.Equal(0, Save.LoadMusicState());
        Assert.Equal(0, Store.AsFlushed().GetInt("musicState", -1));
    }

    [Fact]
    public void SettingOneStatisticBeforeAnyLoadKeepsTheOthers()
    {
        Store.SetInt("upgrades", 4);

        // No statistic has been loaded yet, so the set must load them first, or it would overwrite
        // the 4 upgrades with a zero.
        Save.SetSavedStatValue("score", 9);

        Assert.Equal((9, 4), (Store.AsFlushed().GetInt("score"), Store.AsFlushed().GetInt("upgrades")));
        Assert.Equal(0, Save.GetSavedStatValue("unknown"));
        Save.EreaseData();
        // The fallback of -1 shows that erasing writes zeros and doesn't remove the keys.
        Assert.Equal((0, 0), (Save.GetSavedStatValue("score"), Store.AsFlushed().GetInt("upgrades", -1)));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("False", false)]
    [InlineData(" TRUE ", true)]
    [InlineData("yes", false)]
    public void TheSavedVibrationFlagIsReadAndAppliedAtStart(string saved, bool enabled)
    {
        Store.SetString("vibrations_enabled", saved);
        // Starting from the opposite value makes sure that Setup itself applied the flag.
        Host.Platform.Haptics.Enabled = !enabled;
        var settings = new Settings();

        settings.Setup();

        Assert.Equal((enabled, enabled), (settings.IsVibrationsEnabled, Host.Platform.Haptics.Enabled));
        Assert.Equal((-1, 0), (Host.TargetFrameRate, Host.VSyncCount));
    }

    [Fact]
    public void PowerSavingIsSavedAndAnnouncedBeforeItSlowsTheFrames()
    {
        var settings = new Settings();
        // The listener records storage and frame rate at the moment of the event: the flag is
        // already flushed, while the rate is still -1 and becomes 15 afterwards.
        settings.OnSettingsChanged.AddListener(() =>
            Calls.Add($"{Store.AsFlushed().GetString("powersavingmode")} at {settings.TargetFramerate}"));

        settings.SetPowerSaveMode(true);

        AssertCalls("True at -1");
        Assert.Equal(15, Host.TargetFrameRate);
    }

    /// <summary>
    /// Without the FirstEnterance achievement the saved 0.9 is replaced by the version of the
    /// device, for which null stands here. With it, 0.9 stays.
    /// </summary>
    [Theory]
    [InlineData(false, "0.9", null)]
    [InlineData(true, "0.9", "0.9")]
    [InlineData(true, "", "1.14")]
    public void TheFirstInstalledVersionIsFixedByTheFirstEntrance(bool hasEntered, string saved, string? expected)
    {
        Store.SetString("init_game_version", saved);
        if (hasEntered)
            WordsApp.Instance.AchievementManager.SetAchievementComplete(EAchivement.FirstEnterance, 0);

        WordsApp.Instance.Settings.ValidateInitGameVersion();

        expected ??= Host.Platform.Device.AppVersion;
        Assert.Equal((expected, expected), (WordsApp.Instance.Settings.InitGameVersion, Store.GetString("init_game_version")));
    }

    [Theory]
    [InlineData(null, 2)]
    [InlineData(7, 2)]
    [InlineData(0, 0)]
    public void AQualityLevelOutsideTheListIsTheBest(int? saved, int expected)
    {
        if (saved is { } index)
            Store.SetInt("QUALITY_SETTINGS_KEY", index);
        var quality = new QualitySettingsManager();

        quality.Initialize();

        // The corrected level is also written back, so a saved 7 is 2 in the store afterwards.
        Assert.Equal((expected, expected), (quality.GetCurrentQualityLevel(), Store.GetInt("QUALITY_SETTINGS_KEY", -1)));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("0", true)]
    [InlineData("-3", true)]
    [InlineData("abc", true)]
    [InlineData("1", false)]
    public void OnlyAPositiveCounterMeansAnEarlierStart(string counter, bool isFirst)
    {
        Store.SetString("PLAYER_RETURN_COUNT", counter);

        Assert.Equal(isFirst, AppUtils.IsFirstStart());
    }
}
