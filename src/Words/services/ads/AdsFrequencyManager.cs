namespace Words;

/// <summary>
/// The delays between interstitials per tier: the remote ones if they are there at the first look-up, else the shipped ones.
/// </summary>
public sealed class AdsFrequencyManager
{
    public const string RESOURCES_PATH = "AdsFrequency";

    private AdsManager? m_AdsManager;
    private InterstitialAdsFrequencySettings? m_FrequencyData;

    public void Initialize(AdsManager adsManager) => m_AdsManager = adsManager;

    public void Load()
    {
        m_FrequencyData = m_AdsManager?.RemoteConfig is { IsReady: true } config
            ? SavedJson.Read<InterstitialAdsFrequencySettings>(config.InterstitialsFrequency, RemoteConfig.INTERSTITIAL_FREQUENCY)
            : null;
        if (m_FrequencyData is null)
            LoadFallback();
    }

    public void LoadFallback() => m_FrequencyData = Resources.Json<InterstitialAdsFrequencySettings>(RESOURCES_PATH);

    /// <summary>In seconds; null when the tier has no entry.</summary>
    public List<int>? GetAdsFrequencyByTier(ETierType type)
    {
        if (m_FrequencyData is null)
            Load();
        return GetFrequencyForTier((int)type)?.Interstitials?.ConvertAll(delay => delay.Time);
    }

    public FrequencyData? GetFrequencyForTier(int tierType) => m_FrequencyData?.Datas?.Find(entry => entry.Tier == tierType);
}
