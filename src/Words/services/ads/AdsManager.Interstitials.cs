/*
 * Decides when an interstitial may be shown and keeps the pause between two of them.
 * ShowInterstitialAd asks CanShowInterstitialAd, which checks the held-back state, the ad-free
 * period, the time passed and whether an ad is loaded, in that order. The delays come from the
 * list for the country's tier, and an index moves through it with each ad shown. InitializePacing
 * must run first, as it starts the clock and connects the frequency manager.
 */
namespace Words;

public sealed partial class AdsManager
{
    private const int DEFAULT_INTERSTITIAL_DELAY = 60;

    /// <summary>
    /// Two of the eight entries are interstitials; repeating an entry is what gives it its weight.
    /// </summary>
    private static readonly IReadOnlyList<AdType> s_OfferAdTypes =
        [AdType.Rv, AdType.Interstitial, AdType.Rv, AdType.Rv, AdType.Rv, AdType.Interstitial, AdType.Rv, AdType.Rv];

    private readonly AdsFrequencyManager m_AdsFrequencyManager = new();
    private InterstitialState m_InterstitialState = InterstitialState.ShowInterstitial;
    private int m_WaitForInterstitialPolicyIndex;

    /// <summary>When the game started or an ad of either kind was last completed, in UTC.</summary>
    public DateTime LastInterstitialAdDateTime { get; private set; }

    public bool IsInterstitialAdReady() => Client.IsReady(AdFormat.Interstitial);

    public void LoadInterstitalAd() => LoadUnlessReady(AdFormat.Interstitial);

    public void ShowInterstitialAd(bool skipLastDisplayCheck = false)
    {
        // AdsEnabled is tested first, so that a call while ads are off doesn't use up the
        // held-back state.
        if (!AdsEnabled || !CanShowInterstitialAd(skipLastDisplayCheck))
            return;
        // Moves on to the next delay and wraps at the end: with 3 delays, index 2 becomes 3 and
        // then 0. Without a list the index only counts up, and GetNextInterstitialDelay caps it
        // should a shorter list turn up later.
        m_WaitForInterstitialPolicyIndex++;
        if (GetWaitForInterstitialPolicyList() is { Count: > 0 } delays)
            m_WaitForInterstitialPolicyIndex %= delays.Count;
        Analytics.LogRewardedAdDisplayed(InterstitialAdKey);
        Client.Show(AdFormat.Interstitial);
    }

    /// <summary>Asking spends the opportunity that <see cref="InterstitialState.RvWatched"/> holds back.</summary>
    public bool CanShowInterstitialAd(bool skipLastDisplayCheck)
    {
        if (m_InterstitialState == InterstitialState.ShowInterstitial)
            return GetNoAdsForcedStatus() && PerformInterstitialLastDisplayCheck(skipLastDisplayCheck) && IsInterstitialAdReady();
        SetInterstitialState(InterstitialState.ShowInterstitial);
        return false;
    }

    public void SetInterstitialState(InterstitialState newState) => m_InterstitialState = newState;

    /// <summary>
    /// The flag waives only the waiting time; the ad-free period and the readiness of the ad still
    /// count in CanShowInterstitialAd.
    /// </summary>
    public bool PerformInterstitialLastDisplayCheck(bool skipLastDisplayCheck) =>
        GetTimeSinceLastInterstitial().TotalSeconds >= GetNextInterstitialDelay() || skipLastDisplayCheck;

    public TimeSpan GetTimeSinceLastInterstitial() => Clock.UtcNow - LastInterstitialAdDateTime;

    /// <summary>In seconds.</summary>
    public int GetNextInterstitialDelay() => GetWaitForInterstitialPolicyList() is { Count: > 0 } delays
        ? delays[Math.Min(m_WaitForInterstitialPolicyIndex, delays.Count - 1)]
        : DEFAULT_INTERSTITIAL_DELAY;

    /// <summary>The delays of the device's tier; null when the country is unknown or its tier has none.</summary>
    public List<int>? GetWaitForInterstitialPolicyList()
    {
        // The country is loaded on first need; if it is still null afterwards, the caller falls
        // back to the default of 60 seconds.
        if (Country.CountryData is null)
            Country.Load();
        return Country.CountryData is { } country ? m_AdsFrequencyManager.GetAdsFrequencyByTier((ETierType)country.Tier) : null;
    }

    /// <summary>An interstitial one time in four, unless none is ready or an ad-free period would refuse it.</summary>
    public AdType GetRandomAdType() => IsInterstitialAdReady() && GetNoAdsForcedStatus() ? Rng.Pick(s_OfferAdTypes) : AdType.Rv;

    private void InitializePacing()
    {
        RestartInterstitialDelay();
        m_AdsFrequencyManager.Initialize(this);
        // On a first start, the first request is refused and only switches the state back, so a
        // later one can succeed.
        if (AppUtils.IsFirstStart())
            SetInterstitialState(InterstitialState.RvWatched);
    }

    private void RestartInterstitialDelay() => LastInterstitialAdDateTime = Clock.UtcNow;
}
