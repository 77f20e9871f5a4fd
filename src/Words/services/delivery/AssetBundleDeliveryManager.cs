namespace Words;

/// <summary>Fetches asset packs on demand, one at a time. The only pack so far is the music that an advanced player gets.</summary>
public sealed class AssetBundleDeliveryManager
{
    public const string BACKGROUND_AUDIO = "backgroundaudio";

    private const int MIN_PROGRESS_FOR_MUSIC = 4;
    private const float POLL_SECONDS = 1;

    private static readonly IReadOnlyList<string> s_MusicTracks =
        ["GAMEPLAY_A_v1", "GAMEPLAY_B_v1", "GAMEPLAY_C_v1", "TITLE_THEME_Intro", "TITLE_THEME_LOOP_long", "TITLE_THEME_THEME_full"];

    private readonly Dictionary<string, AssetPack> m_DownloadedBundles = [];
    private readonly Queue<ScheduledDownloadData> m_ScheduledDownloads = [];
    private string? m_CurrentlyDownloadedBundleName;

    private static IAssetPackService Service => Host.Current.Platform.AssetPacks;

    public void Initialize() => InitBackgroundMusicBankDownload();

    public void InitBackgroundMusicBankDownload()
    {
        var progress = WordsApp.Instance.GameProgressManager.GetGameProgressData((int)GameType.Standard);
        if (progress?.Progress >= MIN_PROGRESS_FOR_MUSIC && !AudioManager.Instance.WasBackgroundMusicDownloaded)
            InitAssetBundleDownload(BACKGROUND_AUDIO, OnBackgroundMusicBankDownloaded);
    }

    /// <summary>The callback runs only on success. Asking again for a pack that is on its way is dropped, callback and all.</summary>
    public void InitAssetBundleDownload(string assetBundleName, Action? onCompleteCallback)
    {
        if (m_DownloadedBundles.ContainsKey(assetBundleName))
        {
            onCompleteCallback?.Invoke();
        }
        else if (m_CurrentlyDownloadedBundleName is null)
        {
            m_CurrentlyDownloadedBundleName = assetBundleName;
            ApplicationFlowController.Instance.StartRoutine(LoadAssetBundle(assetBundleName, onCompleteCallback));
        }
        else if (assetBundleName != m_CurrentlyDownloadedBundleName && !IsDownloadScheduled(assetBundleName))
        {
            m_ScheduledDownloads.Enqueue(new ScheduledDownloadData(assetBundleName, onCompleteCallback));
        }
    }

    public bool IsDownloadScheduled(string assetBundleName) => m_ScheduledDownloads.Any(entry => entry.AssetBundleName == assetBundleName);

    /// <summary>Starts the next scheduled pack, unless one is on its way.</summary>
    public void InitNextDownload()
    {
        if (m_CurrentlyDownloadedBundleName is null && m_ScheduledDownloads.TryDequeue(out var next))
            InitAssetBundleDownload(next.AssetBundleName, next.OnCompleteCallback);
    }

    private void OnBackgroundMusicBankDownloaded()
    {
        var pack = m_DownloadedBundles[BACKGROUND_AUDIO];
        AudioManager.Instance.ApplyDownloadedBackgroundMusic([.. s_MusicTracks.Select(track => AudioClip.Load(pack.PathOf(track)))]);
    }

    private IEnumerable<Wait> LoadAssetBundle(string name, Action? onCompleteCallback)
    {
        var request = Service.Request(name);
        while (request.Status is AssetPackStatus.Pending or AssetPackStatus.WaitingForWifi)
        {
            if (request.Status == AssetPackStatus.WaitingForWifi)
            {
                foreach (var wait in AskForMobileData())
                    yield return wait;
            }
            yield return Wait.Seconds(POLL_SECONDS);
        }
        m_CurrentlyDownloadedBundleName = null;
        if (request.Pack is { } pack)
        {
            Log.Info($"Download succeeded for {name}");
            m_DownloadedBundles[name] = pack;
            onCompleteCallback?.Invoke();
        }
        else
        {
            Log.Error($"Error occured while downloading {name}, error: {request.Error}, status: {request.Status}");
        }
        InitNextDownload();
    }

    private static IEnumerable<Wait> AskForMobileData()
    {
        bool? accepted = null;
        Service.ConfirmMobileData(answer => accepted = answer);
        yield return Wait.Until(() => accepted is not null);
        if (accepted == false)
            Log.Error("User did not accept download");
        yield return Wait.Seconds(POLL_SECONDS);
    }

    private sealed record ScheduledDownloadData(string AssetBundleName, Action? OnCompleteCallback);
}
