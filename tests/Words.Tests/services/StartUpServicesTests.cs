/*
 * Checks the services that a game sets up at launch: remote settings, the region's tier, local
 * reminders and asset packs. Each test starts a game with Driver.OnStage, which has to come first
 * because the results are read through static instances such as WordsApp.Instance. The queue test
 * swaps the platform's pack service for SlowPacks and moves its status by hand.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class StartUpServicesTests
{
    [Fact]
    public void Remote_values_replace_the_defaults_unless_they_are_malformed()
    {
        // The second value is 2^32 + 7 and is expected to wrap to 7. Text where a number belongs
        // leaves the bonus at 4 and logs one warning that names the key, and the brackets read as
        // false.
        Dictionary<string, string> remote = new()
        {
            ["daily_reward_gold"] = "250",
            ["show_banner_level"] = "4294967303",
            ["initial_energy_bonus"] = "lots",
            ["connection_required"] = "[]",
        };
        using var game = Driver.OnStage(new DriverOptions { Config = new DesktopConfig { RemoteConfig = remote } });
        var config = AdsManager.Instance.RemoteConfig;

        Assert.True(config.IsReady);
        Assert.Equal((250, 7), (config.DailyRewardGold, config.ShowBannerLevel));
        Assert.Equal((4, 6), (config.InitialEnergyBonus, config.DoubleRewardTimout));
        Assert.Equal((false, "", 0), (config.InternetConnectionRequired, config.InterstitialsFrequency, config.LevelSetVariant));
        Assert.Single(game.Log.Warnings, line => line.Contains("initial_energy_bonus"));
    }

    /// <summary>
    /// Case does not matter, so "us" has to match, and an unknown code such as ZZ gives the tier
    /// value 0.
    /// </summary>
    [Theory]
    [InlineData("us", ETierType.Premium)]
    [InlineData("PL", ETierType.Medium)]
    [InlineData("NP", ETierType.Low)]
    [InlineData("ZZ", (ETierType)0)]
    public void The_region_decides_the_tier(string region, ETierType tier)
    {
        using var game = Driver.OnStage(new DriverOptions { Config = new DesktopConfig { Region = region } });

        Assert.Equal(tier, WordsApp.Instance.CountriesIdentifier.Type);
    }

    [Fact]
    public void The_country_table_has_every_region_once_with_a_tier()
    {
        using var game = Driver.OnStage();
        var rows = Resources.Json<Countries>(CountriesIdentifier.RESOURCES_PATH)!.CountriesData;

        Assert.Equal(249, rows.DistinctBy(row => row.IsoCode).Count());
        Assert.Equal(rows.Length, rows.DistinctBy(row => row.Id).Count());
        Assert.All(rows, row => Assert.Matches("^[A-Z]{2}$", row.IsoCode));
        Assert.All(rows, row => Assert.InRange(row.Tier, (int)ETierType.Premium, (int)ETierType.Low));
        var countries = WordsApp.Instance.CountriesIdentifier;
        Assert.All(["AQ", "BV", "CW", "SS", "SX", "UM", "VA"], code => Assert.NotNull(countries.GetCountryDataByIsoCode(code)));
    }

    /// <summary>
    /// Schedules are listed in scheduling order, not by time. Two entries take hours 19 and 8 with
    /// the launch's minutes, and the rest come one, three and seven days after launch. At 07:30
    /// hour 8 is still ahead, so it falls at 08:30 that day; at 08:10 it moves to the next day. At
    /// 17:00 the hour-19 entry is gone.
    /// </summary>
    [Theory]
    [InlineData("07:30", "02 19:30, 02 08:30, 03 07:30, 05 07:30, 09 07:30")]
    [InlineData("08:10", "02 19:10, 03 08:10, 03 08:10, 05 08:10, 09 08:10")]
    [InlineData("16:59", "02 19:59, 03 08:59, 03 16:59, 05 16:59, 09 16:59")]
    [InlineData("17:00", "03 08:00, 03 17:00, 05 17:00, 09 17:00")]
    public void Reminders_count_from_the_launch_in_local_time(string launch, string schedule)
    {
        var offset = TimeSpan.FromHours(2);
        // The clock is given in UTC, so the offset comes off the local launch time: 07:30 in this
        // zone is 05:30 UTC.
        using var game = Driver.OnStage(new DriverOptions
        {
            Now = new DateTime(2026, 3, 2) + TimeSpan.Parse(launch) - offset,
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", offset, "East", "East"),
        });

        WordsApp.Instance.NotificationsManager.Initialize();

        var scheduled = ((FileNotifications)game.Host.Platform.Notifications).Scheduled;
        Assert.Equal(schedule, string.Join(", ", scheduled.Select(entry => entry.FireTime.ToString(@"dd HH\:mm"))));
        Assert.DoesNotContain(scheduled, entry => (entry.Title + entry.Text).Contains('['));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_music_pack_comes_with_progress(int progress, bool delivered)
    {
        using var game = Driver.OnStage();
        // Progress has to be set before Initialize, which delivers the music at 4 but not at 3.
        WordsApp.Instance.GameProgressManager.GetGameProgressData((int)GameType.Standard)!.Progress = progress;

        WordsApp.Instance.AssetBundleDeliveryManager.Initialize();

        Assert.Equal(delivered, AudioManager.Instance.WasBackgroundMusicDownloaded);
    }

    /// <summary>
    /// Repeated asks share one request, and "second" waits for as long as "first" is pending, even
    /// after mobile data was refused. "second" is asked for three times in all, yet is requested
    /// once and called back twice.
    /// </summary>
    [Fact]
    public void Packs_come_one_at_a_time_and_a_failed_one_lets_the_next_start()
    {
        var service = new SlowPacks();
        using var game = Driver.OnStage(new DriverOptions { ChangePlatform = platform => platform with { AssetPacks = service } });
        var packs = WordsApp.Instance.AssetBundleDeliveryManager;
        List<string> delivered = [];
        void Ask(string name) => packs.InitAssetBundleDownload(name, () => delivered.Add(name));

        Array.ForEach(["first", "first", "second", "second"], Ask);
        game.Wait(3);
        Assert.Equal(["first"], service.Requested);
        Assert.Contains("User did not accept download", game.Log.Errors);

        service.Status = AssetPackStatus.Failed;
        // Request overwrites the shared status, so Loaded can be set only after the second request
        // was made.
        game.WaitUntil(() => service.Requested.Count == 2);
        service.Status = AssetPackStatus.Loaded;
        game.Wait(3);
        Ask("second");

        Assert.Equal(["first", "second"], service.Requested);
        Assert.Equal(["second", "second"], delivered);
    }

    /// <summary>
    /// Plays both the service and the request it returns, so setting Status changes the download in
    /// flight.
    /// </summary>
    private sealed class SlowPacks : IAssetPackService, IAssetPackRequest
    {
        public List<string> Requested { get; } = [];
        public AssetPackStatus Status { get; set; }
        public AssetPackError Error => AssetPackError.None;
        public AssetPack? Pack => Status == AssetPackStatus.Loaded ? new AssetPack("") : null;

        public IAssetPackRequest Request(string name)
        {
            Requested.Add(name);
            Status = AssetPackStatus.WaitingForWifi;
            return this;
        }

        public void ConfirmMobileData(Action<bool> answer) => answer(false);
    }
}
