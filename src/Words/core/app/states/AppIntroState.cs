/*
 * Brings together two things that may finish in either order, the loading screen and the content
 * download. Each entry tries to start the download and shows the screen; HandleLoadingScreenDone
 * then moves on, asks for a connection or keeps waiting. A download that ends during the wait
 * calls HandleLoadingScreenDone again, as does closing the connection panel once online.
 * m_LoadingScreenDoneAndPending tells the download handler whether the screen has already
 * finished.
 */
namespace Words;

/// <summary>
/// Starts the content download behind the loading screen, then sends a returning player to the hub and a new one to the tutorial.
/// It waits for the network and the download only when the remote configuration requires a connection.
/// </summary>
public sealed class AppIntroState() : BaseApplicationState(ApplicationStateId.Intro)
{
    private const float FIRST_LOADING_SECONDS = 5;
    private const float LATER_LOADING_SECONDS = 0.1f;

    /// <summary>
    /// Raised before the loading screen is made, so it is 1 throughout the first entry, which gets
    /// 5 seconds instead of 0.1.
    /// </summary>
    private int m_Entries;
    private UILoadingScreenPanel? m_LoadingScreenPanel;
    private UINoConnectionPanel? m_NoConnectionPanel;
    /// <summary>
    /// Read from the queue on each entry, and set when the download reports its end, whether or not
    /// it succeeded.
    /// </summary>
    private bool m_HasDownloadedAllFiles;
    /// <summary>
    /// Not cleared again, so this state object starts the download and adds its listener at most
    /// once.
    /// </summary>
    private bool m_HasStartedDownloads;
    /// <summary>
    /// Cleared on leaving, so a download that ends later still imports its files but causes no
    /// transition.
    /// </summary>
    private bool m_LoadingScreenDoneAndPending;

    private static CloudDeliveryNetwork Downloader => App.NetworkManager.CloudDeliveryNetwork;

    // A new player is let into the tutorial whatever the network does.
    private static bool IsConnected => !App.PlayerProfile.HasReturned() || App.NetworkManager.IsConnected;

    private bool IsFirstEntry => m_Entries == 1;

    public override void OnEnterState(int prevState)
    {
        base.OnEnterState(prevState);
        m_HasDownloadedAllFiles = Downloader.HasDownloadQueueEmpty();
        TryStartDownloads();
        m_Entries++;
        ShowLoadingScreen();
    }

    public override void OnLeaveState(int newState)
    {
        base.OnLeaveState(newState);
        m_LoadingScreenDoneAndPending = false;
        m_LoadingScreenPanel?.Close();
        m_LoadingScreenPanel = null;
    }

    public void HandleAdTimeout() => TransitionAndReport(ApplicationStateId.MainHub);

    private static void ImportDownloadedFiles()
    {
        string textsPath = Downloader.GetFilePath(Downloader.QuestionLocalizationFile);
        string questionsPath = Downloader.GetFilePath(Downloader.QuestionDatabaseFile);
        // Without both paths neither file is imported. Past this check, a file that unpacks to
        // nothing is skipped without holding back the other.
        if (textsPath.Length == 0 || questionsPath.Length == 0)
            return;
        if (GZipUtils.DecompressFileToString(textsPath) is { Length: > 0 } texts)
            LocalizationManager.Instance.ImportAdditionalLocalizationData(texts);
        if (GZipUtils.DecompressFileToString(questionsPath) is { Length: > 0 } questions)
            App.GlobalGameplayCore.QuestionsDataProvider.ImportQuestionDataFromString(questions);
    }

    private void TryStartDownloads()
    {
        // A returning player who is offline gets no download at entry; HandleLoadingScreenDone
        // tries again.
        if (!IsConnected || m_HasDownloadedAllFiles || m_HasStartedDownloads)
            return;
        m_HasStartedDownloads = true;
        Downloader.OnAllFilesDownloaded.AddListener(HandleAllFilesDownloaded);
        Downloader.StartFilesDownload();
    }

    private void ShowLoadingScreen()
    {
        m_LoadingScreenPanel = UIManager.Instance.CreatePanel<UILoadingScreenPanel>(PanelID.LoadingScreen);
        if (m_LoadingScreenPanel is null)
            return;
        m_LoadingScreenPanel.SetLoadingScreenTime(IsFirstEntry ? FIRST_LOADING_SECONDS : LATER_LOADING_SECONDS);
        m_LoadingScreenPanel.OnDone.AddListener(HandleLoadingScreenDone);
        m_LoadingScreenPanel.Show();
    }

    private void ShowNoConnectionPanel()
    {
        // One panel at a time: HandleNoConnectionPanelClosed clears the field, which lets a later
        // check show a new one.
        if (m_NoConnectionPanel is not null)
            return;
        m_NoConnectionPanel = UIManager.Instance.CreatePanel<UINoConnectionPanel>(PanelID.NoConnection);
        m_NoConnectionPanel?.Show();
        m_NoConnectionPanel?.OnPanelClose.AddListener(HandleNoConnectionPanelClosed);
        if (IsFirstEntry)
            App.Analytics.LogNetworkDisconnected();
    }

    private void HandleLoadingScreenDone()
    {
        // The device may have come online since the entry. Downloads that end within this call must not move on a second time.
        m_LoadingScreenDoneAndPending = false;

        TryStartDownloads();
        m_LoadingScreenDoneAndPending = true;
        // When no connection is required, the player moves on even with the download still
        // running. When one is required, being online with files outstanding matches neither
        // branch, and the state waits for HandleAllFilesDownloaded.
        if (!App.NetworkManager.RequiresConnection || (IsConnected && m_HasDownloadedAllFiles))
            MoveOn();
        else if (!IsConnected)
            ShowNoConnectionPanel();
    }

    private void HandleNoConnectionPanelClosed(PanelID panel)
    {
        m_NoConnectionPanel = null;
        // The panel may be closed after the state has been left, when it must not cause a
        // transition.
        if (IsActive && IsConnected)
            HandleLoadingScreenDone();
    }

    private void HandleAllFilesDownloaded(bool succeeded)
    {
        Downloader.OnAllFilesDownloaded.RemoveListener(HandleAllFilesDownloaded);
        m_HasDownloadedAllFiles = true;
        ImportDownloadedFiles();
        if (m_LoadingScreenDoneAndPending)
            HandleLoadingScreenDone();
    }

    private void MoveOn()
    {
        if (App.PlayerProfile.HasReturned())
        {
            TransitionAndReport(ApplicationStateId.MainHub);
            return;
        }
        // The tutorial's data has to be in place before the transition, since AppGameState builds
        // its match on entry.
        App.GameInstancesManager.SetTutorialGameData();
        TransitionTo(ApplicationStateId.Game);
    }
}
