namespace Words;

/// <summary>Seconds to wait before an interstitial.</summary>
public sealed record InterstitialTime(int Time);

public sealed record FrequencyData(int Tier, List<InterstitialTime>? Interstitials);

public sealed record InterstitialAdsFrequencySettings(List<FrequencyData>? Datas);
