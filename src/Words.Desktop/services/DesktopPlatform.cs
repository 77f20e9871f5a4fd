/*
 * Assembles one Platform from the data folder and the settings. The device, the consent choices,
 * the analytics and the notifications share one DataFiles, which is built first because its
 * constructor creates the folder. Ad consent and analytics share one PrivacyChoices, so both work
 * on the same choices. A server address loses its trailing slashes here, and an unset one becomes
 * an empty text.
 */
namespace Words.Desktop;

public static class DesktopPlatform
{
    /// <summary>The desktop forms of all outside services, keeping their files in <paramref name="dataFolder"/>.</summary>
    public static Platform Create(string dataFolder, DesktopConfig config)
    {
        var files = new DataFiles(dataFolder);
        var device = new DesktopDevice(config, files);
        var privacy = new PrivacyChoices(files);
        var analytics = new FileAnalytics(files, privacy);
        // It fills three slots of the platform: review, social and haptics.
        var absent = new AbsentServices();
        return new Platform
        {
            Device = device,
            Files = files,
            Deployment = new Deployment
            {
                DownloadServer = config.DownloadServer?.TrimEnd('/') ?? "",
                GameServer = config.GameServer?.TrimEnd('/') ?? "",
                RequestKey = config.RequestKey ?? "",
                AdsEnabled = config.Ads,
            },
            Web = new HttpWebClient(),
            RemoteConfig = new LocalRemoteConfig(config.RemoteConfig),
            Ads = new PlaceholderAds { HasAds = config.Ads },
            AdsConsent = new RegionConsent(device, privacy),
            Notifications = new FileNotifications(files),
            AssetPacks = new FolderAssetPacks(),
            InAppStore = new SandboxStore(),
            Review = absent,
            Social = absent,
            Browser = new SystemBrowser(),
            Analytics = analytics,
            EngineAnalytics = analytics,
            Haptics = absent,
        };
    }
}
