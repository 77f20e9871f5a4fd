namespace Words.Desktop;

/// <summary>Serves a local placeholder in place of every ad. Nothing is fetched and nobody is tracked.</summary>
public sealed class PlaceholderAds : IAdsClient
{
    private Node? m_Ad;
    private Node? m_Banner;
    private float m_TimeScale;

    public event Action? RewardedCompleted;
    public event Action? RewardedSkipped;
    public event Action? InterstitialCompleted;

    /// <summary>While false, no ad is ready and there is no banner.</summary>
    public bool HasAds { get; set; }

    /// <summary>The full-screen ad that is open, if any.</summary>
    public AdFormat? Showing { get; private set; }

    public bool IsBannerShown => m_Banner is not null;

    public bool IsReady(AdFormat format) => HasAds && Showing is null;

    /// <summary>A placeholder needs no loading.</summary>
    public void Load(AdFormat format) { }

    /// <summary>The game stands still behind the ad and does not hear the back key, which skips the ad.</summary>
    public void Show(AdFormat format)
    {
        if (!IsReady(format))
            return;
        Showing = format;
        m_Ad = Scenes.Spawn(PlaceholderAdViews.FullScreen(format, Close), Scenes.Persistent);
        (m_TimeScale, Time.Scale) = (Time.Scale, 0);
        Host.Current.Input.BackInterceptor = () => Close(watched: false);
    }

    /// <summary>Closes the open ad, as its two buttons do. An interstitial counts as completed either way.</summary>
    public void Close(bool watched)
    {
        if (Showing is not { } format)
            return;
        Showing = null;
        Remove(ref m_Ad);
        Time.Scale = m_TimeScale;
        Host.Current.Input.BackInterceptor = null;
        (format == AdFormat.Interstitial ? InterstitialCompleted : watched ? RewardedCompleted : RewardedSkipped)?.Invoke();
    }

    public void ShowBanner()
    {
        if (HasAds)
            m_Banner ??= Scenes.Spawn(PlaceholderAdViews.Banner(), Scenes.Persistent);
    }

    public void HideBanner() => Remove(ref m_Banner);

    private static void Remove(ref Node? view)
    {
        view?.Hidden().Destroy();
        view = null;
    }
}
