namespace Words.Desktop;

/// <summary>Serves a local placeholder in place of every ad. Nothing is fetched and nobody is tracked.</summary>
public sealed class PlaceholderAds : IAdsClient
{
    public event Action? RewardedCompleted;
    public event Action? RewardedSkipped;
    public event Action? InterstitialCompleted;

    /// <summary>While false, no ad is ready and there is no banner.</summary>
    public bool HasAds { get; set; }

    /// <summary>The full-screen ad that is open, if any.</summary>
    public AdFormat? Showing { get; private set; }

    public bool IsBannerShown { get; private set; }

    public bool IsReady(AdFormat format) => HasAds && Showing is null;

    /// <summary>A placeholder needs no loading.</summary>
    public void Load(AdFormat format) { }

    public void Show(AdFormat format)
    {
        if (IsReady(format))
            Showing = format;
    }

    /// <summary>Closes the open ad, as its two buttons do. An interstitial counts as completed either way.</summary>
    public void Close(bool watched)
    {
        if (Showing is not { } format)
            return;
        Showing = null;
        (format == AdFormat.Interstitial ? InterstitialCompleted : watched ? RewardedCompleted : RewardedSkipped)?.Invoke();
    }

    public void ShowBanner() => IsBannerShown = HasAds;

    public void HideBanner() => IsBannerShown = false;
}
