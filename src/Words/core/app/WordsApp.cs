/*
 * Creates the global managers together with itself, one root for each host, and takes them through
 * one life: InitializeSubSystems, SaveData as often as needed, then UninitializeSubSystems.
 * ApplicationFlowController makes these calls when it wakes, when the app pauses or its focus
 * changes, and when it quits. Beside the managers, the root carries the data of the chosen game
 * and the current scene manager, both null until they are set.
 */
namespace Words;

/// <summary>The application root. It owns the global managers, and starts, saves and stops them in an order that they rely on.</summary>
public sealed class WordsApp
{
    /// <summary>
    /// Private, so that other classes can reach a root only through Instance and cannot make a
    /// second set of managers.
    /// </summary>
    private WordsApp()
    {
    }

    /// <summary>Made on first use. Its managers hold no saved state until <see cref="InitializeSubSystems"/>.</summary>
    public static WordsApp Instance => PerHost.Get(static () => new WordsApp());

    /// <summary>
    /// Uses Find, which makes nothing, so asking does not create the root as Instance would.
    /// </summary>
    public static bool HasInstance => PerHost.Find<WordsApp>() is not null;

    public PlayerProfile PlayerProfile { get; } = new();
    public Inventory Inventory { get; } = new();
    public Settings Settings { get; } = new();
    public NetworkManager NetworkManager { get; } = new();
    public CalendarManager CalendarManager { get; } = new();
    public GameProgressManager GameProgressManager { get; } = new();
    public AchievementManager AchievementManager { get; } = new();
    public DeviceManager DeviceManager { get; } = new();
    public GameInstancesManager GameInstancesManager { get; } = new();
    public RenderTextureManager RenderTextureManager { get; } = new();
    public GameplayCore GlobalGameplayCore { get; } = new();
    public QualitySettingsManager QualitySettingsManager { get; } = new();
    public FirebaseAnalytics Analytics { get; } = new();
    public AvatarManager AvatarManager { get; } = new();
    public NotificationsManager NotificationsManager { get; } = new();
    public InAppPurchaseWrapper InAppPurchaseWrapper { get; } = new();
    public RateAppController RateAppController { get; } = new();
    public CountriesIdentifier CountriesIdentifier { get; } = new();
    public AssetBundleDeliveryManager AssetBundleDeliveryManager { get; } = new();

    /// <summary>What the Game state starts next, or is playing.</summary>
    public ProtoGameData? GameStartingData { get; private set; }

    public GameSceneManager? GameSceneManager { get; private set; }

    /// <summary>
    /// Without starting data the answer is Standard, so a caller that must tell the two cases apart
    /// has to check GameStartingData.
    /// </summary>
    public int SelectedGame => GameStartingData?.GameID ?? (int)GameType.Standard;

    public static WordsApp CreateInstance() => Instance;

    public void SetGameStartingData(ProtoGameData? data) => GameStartingData = data;

    public void SetGameSceneManager(GameSceneManager? manager) => GameSceneManager = manager;

    /// <summary>
    /// Settings come first, and the gameplay managers follow the progress, inventory and profile.
    /// Put a new manager below whatever it reads while it starts. ApplicationFlowController writes
    /// the intro flag and the enabled games to Settings before it calls this.
    /// </summary>
    public void InitializeSubSystems()
    {
        Settings.Setup();
        NetworkManager.Initialize();
        DataVersionUtils.SynchronizeDataVersion();
        CountriesIdentifier.Initialize();
        AchievementManager.Initialize();
        GameProgressManager.LoadLocal();
        Inventory.LoadLocal();
        AvatarManager.Initialize();
        PlayerProfile.Initialize();
        DeviceManager.Initialize();
        CalendarManager.Initialize();
        NotificationsManager.Initialize();
        QualitySettingsManager.Initialize();
        GlobalGameplayCore.Initialize();
        RenderTextureManager.Initialize();
        AdsManager.Instance.Initialize();
        Analytics.Initialize();
        InAppPurchaseWrapper.Initialize();
        RateAppController.Initialize();
        AssetBundleDeliveryManager.Initialize();
        // The outcome is not waited for: it is reported through InitCallback, and nothing above
        // depends on it.
        StartSocialSdk();
    }

    /// <summary>Saves all but the calendar, which saves itself when it changes and when it is shut down.</summary>
    public void SaveData()
    {
        AvatarManager.SaveLocal();
        AchievementManager.SaveLocal();
        GameProgressManager.SaveLocal();
        PlayerProfile.SaveLocal();
        Inventory.SaveLocal();
        Settings.SaveLocal();
        InAppPurchaseWrapper.SaveLocal();
        RateAppController.SaveLocal();
        GlobalGameplayCore.SaveLocal();
    }

    public void UninitializeSubSystems()
    {
        // Saves first, while the managers still hold their state. The calendar is not part of that
        // save and writes its own data when it is shut down below.
        SaveData();
        PlayerProfile.UnInitialize();
        CalendarManager.Uninitialize();
        AchievementManager.UnInitialize();
        DeviceManager.UnInitialize();
        GlobalGameplayCore.UnInitialize();
        RenderTextureManager.UnInitialize();
        RateAppController.UnInitialize();
        CountriesIdentifier.UnInitialize();
        AvatarManager.UnInitialize();
        AdsManager.Instance.UnInitialize();
        NetworkManager.UnInitialize();
    }

    /// <summary>The social SDK has finished starting, or has failed to.</summary>
    public static void InitCallback()
    {
        // The callback gets no result, so the outcome is read from IsInitialized. A failure is
        // only logged, and the game goes on.
        var social = Host.Current.Platform.Social;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            Log.Info("Failed to initialize the social SDK");
    }

    /// <summary>
    /// An SDK that is already up gets no second Initialize, and the app is activated at once.
    /// Otherwise two callbacks are handed over: one for the outcome, and one that sets the time
    /// scale to 0 while the game is hidden and to 1 when it shows again, whatever the scale was
    /// before.
    /// </summary>
    private static void StartSocialSdk()
    {
        var social = Host.Current.Platform.Social;
        if (social.IsInitialized)
            social.ActivateApp();
        else
            social.Initialize(InitCallback, gameShown => Time.Scale = gameShown ? 1 : 0);
    }
}
