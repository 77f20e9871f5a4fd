namespace Words.Engine;

/// <summary>
/// The outside services that a host offers the game. Unless a member says otherwise, calls and callbacks are on the main thread.
/// </summary>
public sealed record Platform
{
    public required IDevice Device { get; init; }
    public required IDataFolder Files { get; init; }
    public required Deployment Deployment { get; init; }
    public required IWebClient Web { get; init; }
    public required IRemoteConfigService RemoteConfig { get; init; }
    public required IAdsClient Ads { get; init; }
    public required IAdsConsent AdsConsent { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IAssetPackService AssetPacks { get; init; }
    public required IInAppStore InAppStore { get; init; }
    public required IReviewPrompt Review { get; init; }
    public required ISocialSdk Social { get; init; }
    public required IBrowser Browser { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IEngineAnalytics EngineAnalytics { get; init; }
    public required IHaptics Haptics { get; init; }
}
