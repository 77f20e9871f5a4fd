namespace Words;

public sealed record BannerData(int Tier, bool EnableBanner);

/// <summary>The remote switch of the banner, per country tier. A tier without an entry has the banner.</summary>
public sealed record BannerRCSettings(List<BannerData>? Data)
{
    public BannerData? GetBannerDataForTier(ETierType tierType) => Data?.Find(entry => entry.Tier == (int)tierType);

    public bool IsBannerEnabledForTier(ETierType tierType) => GetBannerDataForTier(tierType)?.EnableBanner ?? true;
}
