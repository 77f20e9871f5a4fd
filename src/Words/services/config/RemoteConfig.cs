/*
 * Gives typed access to the platform's remote configuration and holds no fetched values itself,
 * only the ready flag and the event. RemoteConfigManager drives it: Initialize registers the
 * defaults, a fetch follows, and when that ends the manager activates the result and calls
 * SetReady. The properties ask the service again at each read, so the same property can change its
 * answer once the fetch is activated.
 */
namespace Words;

/// <summary>
/// Tuning values that can change without a release. Each is read from the service when asked for, and is its default until then.
/// </summary>
public sealed class RemoteConfig
{
    /// <summary>
    /// The service knows a value by this text, so changing the string cuts the property off from
    /// the remote entry of the old name.
    /// </summary>
    public const string MIN_STANDARD_GAME_INTERSTITIAL_PROGRESS_KEY = "min_standard_game_interstitial_progress";
    public const string DAILY_REWARD_GOLD_KEY = "daily_reward_gold";
    public const string USE_ALTERNATIVE_RATE_VIEW_KEY = "use_alternative_rate_view";
    public const string PREMIUM_TIER_ADS_FREQUENCY_KEY = "premium_tier_ads_frequency";
    public const string MEDIUM_TIER_ADS_FREQUENCY_KEY = "medium_tier_ads_frequency";
    public const string LOW_TIER_ADS_FREQUENCY_KEY = "low_tier_ads_frequency";
    public const string SHOW_BANNER_LEVEL = "show_banner_level";
    public const string DOUBLE_REWARD_TIMEOUT = "double_reward_timeout";
    public const string BANNER_SETTINGS = "banner_settings";
    public const string FTUX_QUESTION_SET = "ftux_question_set";
    public const string INITIAL_ENERGY_BONUS = "initial_energy_bonus";
    public const string INTERNET_CONNECTION_REQUIRED = "connection_required";
    public const string INTERSTITIAL_FREQUENCY = "interstitial_frequency";
    public const string LEVEL_SET_VARIANT = RemoteConfigKeys.LEVEL_SET_VARIANT;

    /// <summary>
    /// JSON text that turns the banner off for tiers 3, 2 and 1; BannerSettings hands it out
    /// unparsed until another value is activated.
    /// </summary>
    public const string DEFAULT_BANNER_SETTINGS =
        """{"Data":[{"Tier":3,"EnableBanner":false},{"Tier":2,"EnableBanner":false},{"Tier":1,"EnableBanner":false}]}""";

    /// <summary>The one that the whole game shares.</summary>
    public static RemoteConfig Asset => PerHost.Get<RemoteConfig>();

    /// <summary>Raised once per launch. A late reader has missed it, so test <see cref="IsReady"/> first.</summary>
    public Event OnActivate { get; } = new();

    /// <summary>The fetch has ended, with or without success.</summary>
    public bool IsReady { get; set; }

    /// <summary>
    /// No range is checked here, and the service's long is cut to an int, so 4294967300 would
    /// arrive as 4.
    /// </summary>
    public int MinStandardGameInterstitialProgress => GetIntValue(MIN_STANDARD_GAME_INTERSTITIAL_PROGRESS_KEY);
    public int DailyRewardGold => GetIntValue(DAILY_REWARD_GOLD_KEY);
    public bool UseAlternativeRateView => GetBoolValue(USE_ALTERNATIVE_RATE_VIEW_KEY);
    public int PremiumTierAdsFrequency => GetIntValue(PREMIUM_TIER_ADS_FREQUENCY_KEY);
    public int MediumTierAdsFrequency => GetIntValue(MEDIUM_TIER_ADS_FREQUENCY_KEY);
    public int LowTierAdsFrequency => GetIntValue(LOW_TIER_ADS_FREQUENCY_KEY);
    public int ShowBannerLevel => GetIntValue(SHOW_BANNER_LEVEL);
    public int DoubleRewardTimout => GetIntValue(DOUBLE_REWARD_TIMEOUT);
    public string BannerSettings => GetStringValue(BANNER_SETTINGS);
    /// <summary>
    /// JSON text with a QuestionIds array, left for the caller to parse; the default lists 17 ids.
    /// </summary>
    public string FtuxQuestionSet => GetStringValue(FTUX_QUESTION_SET);
    public int InitialEnergyBonus => GetIntValue(INITIAL_ENERGY_BONUS);
    public bool InternetConnectionRequired => GetBoolValue(INTERNET_CONNECTION_REQUIRED);
    public string InterstitialsFrequency => GetStringValue(INTERSTITIAL_FREQUENCY);
    public int LevelSetVariant => GetIntValue(LEVEL_SET_VARIANT);

    /// <summary>
    /// Looked up at each access, so it follows whichever host is current.
    /// </summary>
    private static IRemoteConfigService Service => Host.Current.Platform.RemoteConfig;

    /// <summary>Registers the defaults. Harmless twice.</summary>
    public void Initialize() => Service.SetDefaults(new Dictionary<string, object>
    {
        [MIN_STANDARD_GAME_INTERSTITIAL_PROGRESS_KEY] = 4,
        [DAILY_REWARD_GOLD_KEY] = 100,
        [USE_ALTERNATIVE_RATE_VIEW_KEY] = true,
        [PREMIUM_TIER_ADS_FREQUENCY_KEY] = 5,
        [MEDIUM_TIER_ADS_FREQUENCY_KEY] = 3,
        [LOW_TIER_ADS_FREQUENCY_KEY] = 1,
        [SHOW_BANNER_LEVEL] = 2,
        [DOUBLE_REWARD_TIMEOUT] = 6,
        [BANNER_SETTINGS] = DEFAULT_BANNER_SETTINGS,
        [FTUX_QUESTION_SET] = """{"QuestionIds":[0,10,71,39,73,94,48,64,68,78,77,13,3,79,57,58,56]}""",
        [INITIAL_ENERGY_BONUS] = 4,
        [INTERNET_CONNECTION_REQUIRED] = false,
    });

    public void SetReady()
    {
        // Set before the event is raised, so that a handler which tests IsReady finds it true.
        IsReady = true;
        OnActivate.Invoke();
    }

    /// <summary>The low 32 bits of the service's integer.</summary>
    public int GetIntValue(string key) => unchecked((int)Service.GetLong(key));

    public bool GetBoolValue(string key) => Service.GetBool(key);

    public string GetStringValue(string key) => Service.GetString(key);
}
