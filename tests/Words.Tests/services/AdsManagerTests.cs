/*
 * Exercises AdsManager against the placeholder ad client: rewarded ads, interstitials, banners,
 * the saved ad count and ad-free periods. Start and Options set up a game with ads on, a region
 * and one remote config entry. The tests then request ads through Ads, end them with the ad's
 * buttons or Client.Close, and move the clock with Skip instead of waiting. Ads and Client resolve
 * the running game's objects, so a Driver has to exist first.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class AdsManagerTests
{
    /// <summary>
    /// The PL tests expect these two delays to be used, while US and ZZ fall back to 60 seconds
    /// with the same text.
    /// </summary>
    private const string DELAYS = """{"Datas":[{"Tier":2,"Interstitials":[{"Time":30},{"Time":90}]}]}""";

    private static AdsManager Ads => AdsManager.Instance;
    private static PlaceholderAds Client => (PlaceholderAds)Host.Current.Platform.Ads;

    [Fact]
    public void A_rewarded_ad_ends_as_the_player_chose_and_holds_the_game_meanwhile()
    {
        using var game = Start();
        List<AdResult> results = [];

        Ads.ShowRewardedAd(results.Add);
        Assert.Equal(0, Time.Scale);
        game.Tap("FinishAd");
        Ads.ShowRewardedAd(results.Add);
        game.Tap("SkipAd");
        Ads.ShowRewardedAd(results.Add);
        game.Back();
        // The ad uses up the back press, so the game beneath must not see it as well.
        Assert.False(game.Host.Input.BackPressed);
        game.Frames(1);
        Client.HasAds = false;
        Ads.ShowRewardedAd(results.Add);

        Assert.Equal([AdResult.Completed, AdResult.Skipped, AdResult.Skipped, AdResult.Failed], results);
        // Skipped ads count as well, but the failed request does not: four requests leave a count
        // of 3.
        Assert.Equal("""{"adscount":3}""", game.Store.GetString("ads_data"));
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_second_half_of_a_double_click_presses_nothing_in_the_ad()
    {
        using var game = Start();
        List<AdResult> results = [];
        Ads.ShowRewardedAd(results.Add);

        // The SkipAd tap comes 0.35 seconds after the ad opens and must be ignored; were it
        // accepted, the result would be Skipped.
        game.Wait(0.35f);
        game.Tap(game.Host.World.Root.FindAll<Button>().Single(button => button.Node.Name == "SkipAd"));
        game.Tap("FinishAd");

        Assert.Equal([AdResult.Completed], results);
    }

    [Fact]
    public void An_ad_free_period_that_ends_with_the_calendar_is_not_extended()
    {
        using var game = Start();
        // Two more hours would pass the largest DateTime, so the addition has to leave the saved
        // end as it is.
        game.Store.SetString("no_ads_status_date_time", "12/31/9999 23:59:59");

        Ads.AddingTimeNoAdsForced(TimeSpan.FromHours(2));

        Assert.Equal("12/31/9999 23:59:59", game.Store.GetString("no_ads_status_date_time"));
    }

    [Fact]
    public void A_callback_may_start_the_next_ad()
    {
        using var game = Start();
        AdResult? second = null;

        // The second request comes from inside the first ad's callback, so the first ad must be
        // fully closed before its callback runs. One FinishAd tap then ends each ad.
        Ads.ShowRewardedAd(_ => Ads.ShowRewardedAd(result => second = result));
        game.Tap("FinishAd");
        game.Tap("FinishAd");

        Assert.Equal(AdResult.Completed, second);
    }

    /// <summary>
    /// The count rises as the ad is shown, before it ends. From 4 it reaches 5, which is reported;
    /// from 5 it reaches 6, which is not; unreadable text starts again and reports 1.
    /// </summary>
    [Theory]
    [InlineData("""{"adscount":4}""", "5")]
    [InlineData("""{"adscount":5}""", null)]
    [InlineData("{broken", "1")]
    public void The_count_goes_on_from_the_saved_one_and_is_reported_at_milestones(string saved, string? reported)
    {
        var options = Options();
        options.Store.SetString("ads_data", saved);
        using var game = Driver.OnStage(options);

        Ads.ShowRewardedAd(null);

        // Takes the number after the last underscore, or null when nothing was reported; a
        // milestone logged twice would throw here.
        Assert.Equal(reported, game.Log.Lines.SingleOrDefault(line => line.Contains("rewarded_ad_watched_no_"))?.Split('_')[^1]);
    }

    [Fact]
    public void With_ads_off_nothing_shows_and_a_rewarded_ad_fails_at_once()
    {
        using var game = Driver.OnStage(new DriverOptions { Config = new DesktopConfig { Region = "ZZ" } });
        List<AdResult> results = [];

        Ads.ShowRewardedAd(results.Add);
        Ads.ShowInterstitialAd(skipLastDisplayCheck: true);
        Ads.ShowBannerAd();

        Assert.Equal([AdResult.Failed], results);
        Assert.False(Ads.CanShowRewardedAds() || Ads.IsBannerAdVisible || Client.Showing is not null);
        Assert.False(game.Store.Has("ads_data"));
    }

    [Fact]
    public void Interstitials_cycle_through_the_delays_and_a_rewarded_ad_holds_one_back()
    {
        using var game = Start("PL", "interstitial_frequency", DELAYS);
        // Turns the clock back by the time already elapsed, so that the first delay is measured
        // from zero.
        game.Skip(-Ads.GetTimeSinceLastInterstitial());

        // The third round proves that the list wraps. Each delay is tried one second short and
        // then exactly: 89 seconds show nothing, 90 do.
        foreach (int delay in (int[])[30, 90, 30])
        {
            Assert.False(ShowsInterstitialAfter(game, delay - 1));
            Assert.True(ShowsInterstitialAfter(game, 1));
        }
        Ads.ShowRewardedAd(null);
        Client.Close(watched: true);
        // The attempt after a rewarded ad is refused however long the wait, but it uses up the
        // hold, so the next one succeeds with no further delay.
        Assert.False(ShowsInterstitialAfter(game, 500));
        Assert.True(ShowsInterstitialAfter(game, 0));
    }

    [Fact]
    public void A_new_player_is_spared_the_first_interstitial()
    {
        using var game = new Driver(new DriverOptions().WithAds());
        game.WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME));

        // Asking changes the answer: the first call is refused and spends the new player's
        // exemption, so the order of these two lines matters.
        Assert.False(Ads.CanShowInterstitialAd(skipLastDisplayCheck: true));
        Assert.True(Ads.CanShowInterstitialAd(skipLastDisplayCheck: true));
    }

    [Theory]
    [InlineData("PL", "{broken", 180)]
    [InlineData("PL", """{"Datas":[null,{"Tier":2}]}""", 60)]
    [InlineData("US", DELAYS, 60)]
    [InlineData("ZZ", DELAYS, 60)]
    public void Unusable_delays_fall_back(string region, string remote, int delay)
    {
        using var game = Start(region, "interstitial_frequency", remote);

        Assert.Equal(delay, Ads.GetNextInterstitialDelay());
    }

    /// <summary>
    /// Unreadable settings depend on the region: they hide the banner in PL and show it in ZZ. An
    /// empty object still shows it in PL.
    /// </summary>
    [Theory]
    [InlineData("PL", """{"Data":[{"Tier":2,"EnableBanner":true}]}""", true)]
    [InlineData("PL", """{"Data":[{"Tier":2,"EnableBanner":false}]}""", false)]
    [InlineData("PL", "{}", true)]
    [InlineData("PL", "{broken", false)]
    [InlineData("ZZ", "{broken", true)]
    [InlineData("ZZ", "", false)]
    public void The_banner_follows_the_settings_of_the_tier(string region, string settings, bool shown)
    {
        using var game = Start(region, "banner_settings", settings);
        List<bool> changes = [];
        Ads.OnAdsBannerVisibilityChanged.AddListener(changes.Add);

        Ads.ShowBannerAd();
        // Repeated calls must not raise the event again, so a full round gives one true and one
        // false, and a banner that never showed gives neither.
        Ads.ShowBannerAd();
        Assert.Equal(shown, Client.IsBannerShown);
        Ads.HideBannerAd();
        Ads.HideBannerAd();

        Assert.Equal(shown ? [true, false] : [], changes);
    }

    [Fact]
    public void An_ad_free_period_stops_forced_ads_until_it_ends()
    {
        using var game = Start("ZZ");
        Ads.SetTimeNoAdsForced(TimeSpan.FromHours(5));
        // Setting replaces the running period while adding extends it: 5 hours become 20 minutes,
        // then 30. Hence nothing shows after 29 minutes, and an interstitial does one minute
        // later.
        Ads.SetTimeNoAdsForced(TimeSpan.FromMinutes(20));
        Ads.AddingTimeNoAdsForced(TimeSpan.FromMinutes(10));

        Assert.False(ShowsInterstitialAfter(game, 29 * 60));
        Assert.All(Enumerable.Range(0, 40), _ => Assert.Equal(AdType.Rv, Ads.GetRandomAdType()));
        Ads.ShowBannerAd();
        Assert.False(Ads.IsBannerAdVisible);
        Assert.True(ShowsInterstitialAfter(game, 60));
        Assert.Contains(AdType.Interstitial, Enumerable.Range(0, 40).Select(_ => Ads.GetRandomAdType()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a date")]
    [InlineData("01/01/2020 10:00:00")]
    public void Added_time_counts_from_now_when_no_period_runs(string savedEnd)
    {
        using var game = Start();
        game.Store.SetString(AdsManager.NoAdsStatusDateTime, savedEnd);
        // The status is true while no ad-free period runs and false during one, as the last
        // assertion confirms.
        Assert.True(Ads.GetNoAdsForcedStatus());

        Ads.AddingTimeNoAdsForced(TimeSpan.FromMinutes(10));

        var times = new NoAdsTimerUtils();
        var (start, end) = (times.LoadLocalTime(AdsManager.NoAdsActiveStatusDateTime), times.LoadLocalTime(AdsManager.NoAdsStatusDateTime));
        Assert.Equal(TimeSpan.FromMinutes(10), end - start);
        Assert.False(Ads.GetNoAdsForcedStatus());
    }

    /// <summary>
    /// Smaller units are dropped, not rounded: 7509 seconds are 2 hours, 5 minutes and 9 seconds,
    /// shown as 2h:5m. A zero second unit stays, and less than a second gives no text.
    /// </summary>
    [Theory]
    [InlineData(0.4, "")]
    [InlineData(45, "45s")]
    [InlineData(65, "1m:5s")]
    [InlineData(7509, "2h:5m")]
    [InlineData(86400, "1d:0h")]
    public void A_countdown_shows_its_two_largest_units(double seconds, string text) =>
        Assert.Equal(text, new NoAdsTimerUtils().FormatCountingDown(TimeSpan.FromSeconds(seconds)));

    private static DriverOptions Options(string region = "US", string key = "", string value = "") => new()
    {
        Config = new DesktopConfig { Region = region, Ads = true, RemoteConfig = new Dictionary<string, string> { [key] = value } },
    };

    private static Driver Start(string region = "US", string key = "", string value = "") => Driver.OnStage(Options(region, key, value));

    /// <summary>
    /// Skipped time adds up over calls until an interstitial shows. Closing at the end frees the
    /// client for the next attempt.
    /// </summary>
    private static bool ShowsInterstitialAfter(Driver game, int seconds)
    {
        game.Skip(TimeSpan.FromSeconds(seconds));
        Ads.ShowInterstitialAd();
        bool shown = Client.Showing == AdFormat.Interstitial;
        Client.Close(watched: true);
        return shown;
    }
}
