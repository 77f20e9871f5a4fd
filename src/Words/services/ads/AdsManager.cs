/*
 * Decides whether a rewarded ad or the banner may be shown, passes the request to the ads client
 * and brings the client's events back to the caller. Initialize comes first: it readies the remote
 * config, subscribes to the client, and loads the saved ad count and the banner settings.
 * ShowRewardedAd parks one callback, which the skipped or completed event takes out again through
 * Answer. The banner methods keep IsBannerAdVisible in step with their calls to the client, so a
 * repeated show or hide does nothing.
 */
using System.Globalization;

namespace Words;

/// <summary>The game's only way to the ads client: rewarded ads, paced interstitials, the banner and ad-free periods.</summary>
public sealed partial class AdsManager
{
    public const string InterstitialAdKey = "interstitial_ad";
    public const string RewardedAdKey = InterstitialAdKey;
    public const string WatchedAdsDataKey = "ads_data";

    /// <summary>
    /// A count outside this list is saved but not reported: the 5th ad sends 5, the 6th sends
    /// nothing, the 10th sends 10.
    /// </summary>
    private static readonly IReadOnlyList<int> s_AdNumbersToLog = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30];

    private AdResultCallback? m_StoredRewardedAdCallback;
    /// <summary>
    /// Null until usable settings have been read, and ShowBannerAd refuses while it is null.
    /// </summary>
    private BannerRCSettings? m_BannerRCSettings;
    private int m_RewardedAdsShowedNum;

    public static AdsManager Instance => PerHost.Get<AdsManager>();

    public Event<bool> OnAdsBannerVisibilityChanged { get; } = new();
    /// <summary>
    /// Initialize hangs its listener on the instance held here, so a replacement has to be set
    /// before that call.
    /// </summary>
    public RemoteConfig RemoteConfig { get; set; } = RemoteConfig.Asset;
    public bool IsBannerAdVisible { get; private set; }

    /// <summary>The deployment's switch. While it is off, no ad of any kind is shown.</summary>
    public bool AdsEnabled => Host.Current.Platform.Deployment.AdsEnabled;

    private static IAdsClient Client => Host.Current.Platform.Ads;
    private static FirebaseAnalytics Analytics => WordsApp.Instance.Analytics;
    private static CountriesIdentifier Country => WordsApp.Instance.CountriesIdentifier;

    public void Initialize()
    {
        RemoteConfig.Initialize();
        Client.RewardedSkipped += HandleRewardedAdSkipped;
        Client.RewardedCompleted += HandleRewardedAdCompleted;
        Client.InterstitialCompleted += RestartInterstitialDelay;
        InitializePacing();
        LoadAdsData();
        if (RemoteConfig.IsReady)
            LoadBannerRCSettings();
        else
            RemoteConfig.OnActivate.AddListener(LoadBannerRCSettings);
    }

    public void UnInitialize()
    {
        Client.RewardedSkipped -= HandleRewardedAdSkipped;
        Client.RewardedCompleted -= HandleRewardedAdCompleted;
        Client.InterstitialCompleted -= RestartInterstitialDelay;
    }

    public bool CanShowRewardedAds() => Client.IsReady(AdFormat.Rewarded);

    public bool CanShowShopAd() => CanShowRewardedAds();

    public void LoadRewardedAd() => LoadUnlessReady(AdFormat.Rewarded);

    /// <summary>The callback hears of a failure at once, also while ads are off, and of the other outcomes later.</summary>
    public void ShowRewardedAd(AdResultCallback? callback)
    {
        if (!AdsEnabled || !CanShowRewardedAds())
        {
            callback?.Invoke(AdResult.Failed);
            return;
        }
        Analytics.LogRewardedAdDisplayed(RewardedAdKey);
        RegisterWatchedRewardedAd();
        // Stored before Show, so that a client that answers during the call finds it.
        m_StoredRewardedAdCallback = callback;
        Client.Show(AdFormat.Rewarded);
        SetInterstitialState(InterstitialState.RvWatched);
    }

    /// <summary>Counts, saves and reports one more started ad.</summary>
    public void RegisterWatchedRewardedAd()
    {
        m_RewardedAdsShowedNum++;
        UpdateAdsData();
        LogRvWatched();
    }

    public void ShowBannerAd()
    {
        // Comparing with true turns missing settings into a refusal as well. With a single entry
        // that sets tier 2 to false, tier 2 is refused, while tier 3, which has no entry, passes
        // this test.
        if (!AdsEnabled || !GetNoAdsForcedStatus() || m_BannerRCSettings?.IsBannerEnabledForTier(Country.Type) != true || IsBannerAdVisible)
            return;
        Client.ShowBanner();
        SetBannerVisible(true);
    }

    public void HideBannerAd()
    {
        if (!IsBannerAdVisible)
            return;
        Client.HideBanner();
        SetBannerVisible(false);
    }

    public void LoadBannerRCSettings()
    {
        if (RemoteConfig.BannerSettings is { Length: > 0 } text)
        {
            // Text that reads as null gives way to the built-in default. Empty text skips this
            // step and leaves the field as it was.
            m_BannerRCSettings = SavedJson.Read<BannerRCSettings>(text, RemoteConfig.BANNER_SETTINGS)
                ?? SavedJson.Read<BannerRCSettings>(RemoteConfig.DEFAULT_BANNER_SETTINGS);
        }
        // Reached with empty text too, so a deferred load runs on one activation and not on later
        // ones.
        RemoteConfig.OnActivate.RemoveListener(LoadBannerRCSettings);
    }

    private static void LoadUnlessReady(AdFormat format)
    {
        if (!Client.IsReady(format))
            Client.Load(format);
    }

    private void SetBannerVisible(bool visible)
    {
        // Set before the event, so that a listener reading IsBannerAdVisible sees the new value.
        IsBannerAdVisible = visible;
        OnAdsBannerVisibilityChanged.Invoke(visible);
    }

    private void LoadAdsData()
    {
        var data = SavedJson.Load<AdsData>(WatchedAdsDataKey);
        if (data is null)
            Log.Error("Couldn't load Watched ads data");
        // Without saved data the count starts at 0, and the next started ad overwrites the entry.
        m_RewardedAdsShowedNum = data?.AdsCount ?? 0;
    }

    private void UpdateAdsData() => SavedJson.Save(WatchedAdsDataKey, new AdsData { AdsCount = m_RewardedAdsShowedNum });

    private void LogRvWatched()
    {
        if (s_AdNumbersToLog.Contains(m_RewardedAdsShowedNum))
            Analytics.LogRewardedAdWatchedNumber(m_RewardedAdsShowedNum.ToString(CultureInfo.InvariantCulture));
    }

    private void HandleRewardedAdSkipped() => Answer(AdResult.Skipped);

    /// <summary>
    /// The callback gets its result before the interstitial delay restarts. A skipped ad answers
    /// the callback but does not restart the delay.
    /// </summary>
    private void HandleRewardedAdCompleted()
    {
        ClaimRewardedAdRewards();
        RestartInterstitialDelay();
    }

    private void ClaimRewardedAdRewards()
    {
        Analytics.LogRewardedAdWatched("default");
        Answer(AdResult.Completed);
    }

    // Cleared before the call, since the callback may start the next ad.
    private void Answer(AdResult result) => Interlocked.Exchange(ref m_StoredRewardedAdCallback, null)?.Invoke(result);
}
