namespace Words;

/// <summary>Fetches the remote configuration, once per launch. It must wake before the application root starts its managers.</summary>
public sealed class RemoteConfigManager : Component
{
    private readonly RemoteConfig m_RemoteConfig = RemoteConfig.Asset;

    private static IRemoteConfigService Service => Host.Current.Platform.RemoteConfig;

    public void FetchDataAsync() => Service.Fetch(cacheAge: TimeSpan.Zero, FetchComplete);

    protected override void Wake()
    {
        Node.SetParent(Scenes.Persistent);
        m_RemoteConfig.Initialize();
        FetchDataAsync();
        AdsManager.Instance.RemoteConfig = m_RemoteConfig;
    }

    private void FetchComplete()
    {
        Service.Activate();
        m_RemoteConfig.SetReady();
    }
}
