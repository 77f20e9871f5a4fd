namespace Words;

/// <summary>Downloads the two question files into the data folder, one after the other, once per launch.</summary>
public sealed class CloudDeliveryNetwork
{
    private const string CDN_PATH = "/proj/qel";

    private readonly Queue<DownloadFileItem> m_DownloadQueue = [];
    private readonly Dictionary<string, string> m_DownloadedFilePaths = [];
    private string m_Environment = "preprod";
    private int m_NetDataVersion = 1;
    private bool m_AnyFailed;

    /// <summary>The bytes received, and the total or -1.</summary>
    public Event<long, long> OnDownloadProgressChanged { get; } = new();

    /// <summary>The file's name, and whether it arrived.</summary>
    public Event<string, bool> OnDownloadEnd { get; } = new();

    /// <summary>The queue has run empty; true when every file arrived.</summary>
    public Event<bool> OnAllFilesDownloaded { get; } = new();

    public string QuestionDatabaseFile => "questions.json.gz";
    public string QuestionLocalizationFile => "questions.txt.gz";
    public bool IsDownloadingFile { get; private set; }

    public void Initialize() =>
        Initialize(ApplicationFlowController.Instance.Environment, ApplicationFlowController.Instance.NetDataVersion);

    public void Initialize(string environment, int netDataVersion)
    {
        m_Environment = environment;
        m_NetDataVersion = netDataVersion;
        m_DownloadQueue.Enqueue(new DownloadFileItem("questions", QuestionDatabaseFile));
        m_DownloadQueue.Enqueue(new DownloadFileItem("localization", QuestionLocalizationFile));
    }

    /// <summary>A download under way goes on and still reports its end.</summary>
    public void UnInitialize()
    {
    }

    public void StartFilesDownload()
    {
        if (!IsDownloadingFile)
            ProcessNextFileFromQueue();
    }

    /// <summary>A file leaves the queue when its download starts, so this is true while the last one is still on its way.</summary>
    public bool HasDownloadQueueEmpty() => m_DownloadQueue.Count == 0;

    /// <summary>Empty unless the file arrived in this launch.</summary>
    public string GetFilePath(string fileName) => m_DownloadedFilePaths.GetValueOrDefault(fileName, "");

    private void ProcessNextFileFromQueue()
    {
        if (m_DownloadQueue.TryDequeue(out var item))
            Download(item);
        else
            OnAllFilesDownloaded.Invoke(!m_AnyFailed);
    }

    private void Download(DownloadFileItem item)
    {
        var platform = Host.Current.Platform;
        string root = platform.Deployment.DownloadServer + CDN_PATH;
        string address = $"{root}/{m_Environment}/{m_NetDataVersion}/{item.FileSubPathURL}/{item.FileNameURL}";
        string localPath = $"{platform.Files.Path}/{item.FileNameURL}";
        Log.Warning($"Starting file download... {address}| into : {localPath}");
        IsDownloadingFile = true;
        platform.Web.Download(address, localPath, HandleProgress, failure => HandleDownloadCompleted(failure, item.FileNameURL, localPath));
    }

    private void HandleProgress(long received, long total)
    {
        Log.Warning($"Download progress : {received} / {total}");
        OnDownloadProgressChanged.Invoke(received, total);
    }

    private void HandleDownloadCompleted(WebRequestException? failure, string fileName, string localPath)
    {
        OnDownloadEnd.Invoke(fileName, failure is null);
        if (failure is null)
        {
            Log.Warning("File downloaded successfully : " + fileName);
            m_DownloadedFilePaths.TryAdd(fileName, localPath);
        }
        else
        {
            Log.Warning($"File download failed : {fileName}: {failure.Message}");
            m_AnyFailed = true;
        }
        IsDownloadingFile = false;
        ProcessNextFileFromQueue();
    }

    private sealed record DownloadFileItem(string FileSubPathURL, string FileNameURL);
}
