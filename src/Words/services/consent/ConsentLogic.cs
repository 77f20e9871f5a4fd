using System.Globalization;

namespace Words;

/// <summary>
/// The first scene. It settles consent once per installation, asking only where the law wants it asked,
/// counts the player's returns after that, and goes on to the global scene.
/// </summary>
public sealed partial class ConsentLogic : Component
{
    public const string SCENE_NAME = "ConsentScene";
    public const string WAS_CONSENT_SHOWN_KEY = "WAS_CONSENT_SHOWN_KEY";
    public const string PLAYER_RETURN_COUNT = AppUtils.PLAYER_RETURN_COUNT;
    public const string WAS_PERSONALIZED_ADS_ALLOWED = "WAS_PERSONALIZED_ADS_ALLOWED";
    public const string WAS_ANALYTICS_ALLOWED = "WAS_ANALYTICS_ALLOWED";
    public const string IS_OVER_SIXTEEN = "IS_OVER_SIXTEEN";

    private const int TICK_TIMEOUT = 600;

    private Node m_ConsentNotice = null!;
    private ConsentSlider m_PersonalizedAdsSlider = null!;
    private ConsentSlider m_SupportAndAnalyticsSlider = null!;
    private ConsentSlider m_AreYouAdultSlider = null!;
    private UIButton m_StartGameButton = null!;
    private volatile bool m_FirebaseReady;
    private int m_FirebaseCheckTick;
    private bool m_Initializing;

    private static Platform Platform => Host.Current.Platform;
    private static SaveManager Saves => SaveManager.Instance;
    private static FirebaseAnalytics Analytics => WordsApp.Instance.Analytics;

    public void DisplayConsent()
    {
        Analytics.LogConsentShown();
        m_ConsentNotice.SetActive(true);
    }

    protected override void Wake() => WaitForFirebaseInitialised();

    protected override void EachFrame()
    {
        if (m_Initializing)
            return;
        if (!m_FirebaseReady)
        {
            if (++m_FirebaseCheckTick <= TICK_TIMEOUT)
                return;
            Analytics.LogFirebaseLoadTimeout();
        }
        InitializeAfterFirebase();
    }

    private static void GrantPermissions(bool adsPersonalizationAllowed, bool analyticsAllowed, bool isOverSixteen)
    {
        bool personalizedAds = adsPersonalizationAllowed && isOverSixteen, tracking = analyticsAllowed && isOverSixteen;
        Platform.AdsConsent.DataPrivacyConsent = personalizedAds;
        Platform.EngineAnalytics.LimitUserTracking = !tracking;
        Saves.SaveBool(WAS_PERSONALIZED_ADS_ALLOWED, personalizedAds);
        Saves.SaveBool(WAS_ANALYTICS_ALLOWED, tracking);
        Saves.SaveBool(IS_OVER_SIXTEEN, isOverSixteen);
        Platform.Analytics.CollectionEnabled = analyticsAllowed;
        Log.Info($"Granted permissions ads: {adsPersonalizationAllowed} analytics: {analyticsAllowed} adult: {isOverSixteen}");
    }

    // The caller flushes once the choices are saved as well, so that no kill leaves consent settled without them.
    private static void ReportConsentShown() => Saves.SaveBool(WAS_CONSENT_SHOWN_KEY, true);

    private static void IncreaseReturnCounter()
    {
        int returns = Math.Min(SavedText.LoadInt(PLAYER_RETURN_COUNT) ?? 0, int.MaxValue - 1) + 1;
        SavedText.SaveInt(PLAYER_RETURN_COUNT, returns);
        Analytics.LogPlayerReturn(returns.ToString(CultureInfo.InvariantCulture));
    }

    private static void SwitchToGlobalScene()
    {
        if (Host.Current.Scenes.Active.Name == SCENE_NAME)
            Scenes.Load(GlobalScene.NAME);
    }

    private void WaitForFirebaseInitialised() => Platform.Analytics.CheckReadiness(status =>
    {
        if (status == ServiceStatus.Available)
            Log.Info("Firebase initialized");
        else
            Log.Error($"Dependency error: {status}");
        m_FirebaseReady = status == ServiceStatus.Available;
    });

    private void InitializeAfterFirebase()
    {
        m_Initializing = true;
        this.Listen(m_StartGameButton.OnClick, HandleAccepted);
        Platform.AdsConsent.QueryRegion(CheckEEARegionCallback);
    }

    private void CheckEEARegionCallback(EeaStatus status)
    {
        if (Saves.LoadBool(WAS_CONSENT_SHOWN_KEY))
        {
            IncreaseReturnCounter();
            SwitchToGlobalScene();
        }
        else if (status == EeaStatus.NotInEea)
        {
            ReportConsentShown();
            Analytics.LogConsentSkipped();
            GrantPermissions(adsPersonalizationAllowed: true, analyticsAllowed: true, isOverSixteen: true);
            Saves.Flush();
            SwitchToGlobalScene();
        }
        else
        {
            DisplayConsent();
            if (status == EeaStatus.Unknown)
                Log.Info("Result is Unknown: couldn't determine if we're in EEA region or not.");
        }
    }

    private void HandleAccepted()
    {
        Log.Info("The consent dialog was accepted");
        GrantPermissions(m_PersonalizedAdsSlider.IsEnabled, m_SupportAndAnalyticsSlider.IsEnabled, m_AreYouAdultSlider.IsEnabled);
        Analytics.LogConsentAccepted();
        ReportConsentShown();
        Saves.Flush();
        m_ConsentNotice.SetActive(false);
        SwitchToGlobalScene();
    }
}
