/*
 * Launches the game in different regions and checks what the consent step asks, saves and grants.
 * Launch picks the region through the config, while two nested doubles replace the analytics and
 * ads consent services to control their answers and record events. WaitForGame returns once the
 * global scene is loaded, which is after consent is dealt with. Later launches are made with
 * Restart, which keeps the saved choices.
 */
using Words.Desktop;

namespace Words.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void Outside_the_EEA_nobody_is_asked_and_later_launches_are_counted()
    {
        using var game = Launch("US");
        WaitForGame(game);
        Assert.Equal((1, 1, 1), SavedChoices(game));
        // The first launch is not a return, so the counter appears only with the restarts: two of
        // them give 2.
        Assert.False(game.Store.Has("PLAYER_RETURN_COUNT"));

        WaitForGame(game.Restart());
        WaitForGame(game.Restart());
        Assert.Equal("2", game.Store.GetString("PLAYER_RETURN_COUNT"));
        Assert.Contains("player_return_2", File.ReadAllText(Path.Combine(game.DataFolder, FileAnalytics.SERVICE_FILE)));

        // A count that cannot be read starts over, so the next launch saves 1.
        game.Store.SetString("PLAYER_RETURN_COUNT", "many");
        WaitForGame(game.Restart());
        Assert.Equal("1", game.Store.GetString("PLAYER_RETURN_COUNT"));
    }

    /// <summary>
    /// The last two values differ in kind: tracking decides the engine's analytics file, collects
    /// the service's. Refusing AreYouAdult turns off all three saved choices and still leaves the
    /// service file.
    /// </summary>
    [Theory]
    [InlineData("PersonalizedAds", 0, 1, 1, true)]
    [InlineData("SupportAndAnalytics", 1, 0, 1, false)]
    [InlineData("AreYouAdult", 0, 0, 0, true)]
    public void In_the_EEA_a_refusal_is_saved_and_holds_in_later_launches(string refused, int ads, int tracking, int adult, bool collects)
    {
        using var game = Launch("DE");
        game.Tap(refused);
        game.Wait(2);
        // A refusal alone does not let the game go on; until Accept is tapped, no event file may
        // be written either.
        Assert.False(Scenes.IsLoaded(GlobalScene.NAME));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.jsonl"));

        game.Tap("Accept");
        WaitForGame(game);
        // The restart makes the assertions below test the choices as loaded from the store, not as
        // left in memory.
        WaitForGame(game.Restart());

        Assert.Equal((ads, tracking, adult), SavedChoices(game));
        Assert.Equal(ads == 1, game.Host.Platform.AdsConsent.DataPrivacyConsent);
        Assert.Equal(tracking == 1, File.Exists(Path.Combine(game.DataFolder, FileAnalytics.ENGINE_FILE)));
        Assert.Equal(collects, File.Exists(Path.Combine(game.DataFolder, FileAnalytics.SERVICE_FILE)));
    }

    [Fact]
    public void The_screen_speaks_the_system_language_and_its_switches_can_be_dragged()
    {
        using var game = Launch("AT", language: "de");
        game.Wait(1);
        Assert.True(game.Shows("Willkommen"));
        var knob = game.Look().Buttons.Single(button => button.Name == "PersonalizedAds");

        // Dragging from right of the centre to the left switches personalized ads off, hence the 0
        // below.
        game.Drag(knob.X + 40, knob.Y, knob.X - 60, knob.Y);
        game.Tap("Accept");

        Assert.Equal((0, 1, 1), SavedChoices(game));
        Assert.Single(game.Log.Lines, line => line.EndsWith("consent_changed"));
    }

    [Fact]
    public void A_silent_analytics_service_is_given_up_on_and_an_unknown_region_is_asked()
    {
        var silent = new SilentServices();
        using var game = new Driver(new() { ChangePlatform = platform => platform with { Analytics = silent, AdsConsent = silent } });

        // The launch is still waiting for the service, so no button is up; the Accept tap succeeds
        // only once that wait has been given up.
        game.Frames(600);
        Assert.Empty(game.Look().Buttons);
        game.Tap("Accept");
        WaitForGame(game);

        Assert.Single(silent.Events, "firebase_load_timeout");
    }

    [Fact]
    public void Outside_the_EEA_consent_is_marked_settled_and_the_skip_reported_before_the_grant()
    {
        var outside = new OutsideTheEea();
        using var game = new Driver(new() { ChangePlatform = platform => platform with { Analytics = outside, AdsConsent = outside } });
        WaitForGame(game);

        // When the skip is reported, consent is already saved as settled but nothing is granted
        // yet; both grants must have followed by the next line.
        Assert.Equal((true, false, false), Assert.Single(outside.Seen, seen => seen.Event == "consent_skipped").State);
        Assert.True(outside.DataPrivacyConsent && outside.CollectionEnabled);
    }

    private static Driver Launch(string region, string language = "en") =>
        new(new DriverOptions { Config = new DesktopConfig { Region = region, Language = language } });

    private static void WaitForGame(Driver game) => game.WaitUntil(() => Scenes.IsLoaded(GlobalScene.NAME));

    /// <summary>
    /// A choice that was never saved reads as -1, which keeps it apart from a refusal, saved as 0.
    /// </summary>
    private static (int Ads, int Tracking, int Adult) SavedChoices(Driver game) => (
        game.Store.GetInt("WAS_PERSONALIZED_ADS_ALLOWED", -1),
        game.Store.GetInt("WAS_ANALYTICS_ALLOWED", -1),
        game.Store.GetInt("IS_OVER_SIXTEEN", -1));

    /// <summary>Notes, with each event, whether consent was already marked settled, and what had been granted.</summary>
    private sealed class OutsideTheEea : IAnalyticsService, IAdsConsent
    {
        public List<(string Event, (bool Settled, bool Ads, bool Collects) State)> Seen { get; } = [];
        public bool CollectionEnabled { get; set; }
        public bool DataPrivacyConsent { get; set; }

        public void CheckReadiness(Action<ServiceStatus> answer) => answer(ServiceStatus.Available);

        /// <summary>
        /// Copies the state at the moment of the event, so grants made later do not alter what was
        /// noted.
        /// </summary>
        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
            Seen.Add((name, (Host.Current.Store.GetInt(ConsentLogic.WAS_CONSENT_SHOWN_KEY, 0) == 1, DataPrivacyConsent, CollectionEnabled)));

        public void QueryRegion(Action<EeaStatus> answer) => answer(EeaStatus.NotInEea);
    }

    private sealed class SilentServices : IAnalyticsService, IAdsConsent
    {
        public List<string> Events { get; } = [];
        public bool CollectionEnabled { get; set; }
        public bool DataPrivacyConsent { get; set; }

        /// <summary>
        /// Never calls back, which leaves the launch to its own timeout.
        /// </summary>
        public void CheckReadiness(Action<ServiceStatus> answer) { }

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) => Events.Add(name);

        public void QueryRegion(Action<EeaStatus> answer) => answer(EeaStatus.Unknown);
    }
}
