namespace Words;

/// <summary>Asks the player, once, whether they like the game, and on a yes opens the platform's review prompt.</summary>
public sealed class RateAppController
{
    public const string USER_RATED = "user_rated";
    public const string USER_LIKES = "user_likes";
    private const int QUIET_SECONDS_AFTER_AD = 10;

    // Its state lives in two keys that are written as they change, so the root's start, save and stop have nothing to do here.
    public void Initialize()
    {
    }

    public void LoadLocal()
    {
    }

    public void SaveLocal()
    {
    }

    public void UnInitialize()
    {
    }

    /// <summary>Returns at once, without waiting for the answer.</summary>
    public void ShowRatePanel()
    {
        if (!UserRated() && AdsAllowRateAppShow())
            ShowPreRatePopup();
    }

    public bool UserRated() => SaveManager.Instance.LoadString(USER_RATED) == "1";

    public bool AdsAllowRateAppShow() => AdsManager.Instance.GetTimeSinceLastInterstitial().TotalSeconds > QUIET_SECONDS_AFTER_AD;

    public void ShowPreRatePopup()
    {
        var popup = UIManager.Instance.GetSimplePopupPanel();
        popup.Initialize(EPopupMode.YesNo, "pre_rate_popup_title", "pre_rate_popup_desc");
        // Asking again while the question is up must not count the answer twice.
        popup.OnPopupResult.RemoveListener(HandlePopupResult);
        popup.OnPopupResult.AddListener(HandlePopupResult);
    }

    public void ShowRateUsPanel()
    {
        Host.Current.Platform.Review.Show();
        SavePlayerRated();
    }

    public void SavePlayerLikes() => SavedText.SaveInt(USER_LIKES, 1);

    public void SavePlayerRated() => SavedText.SaveInt(USER_RATED, 1);

    public void ResetPlayerRatingData() => SavedText.SaveInt(USER_RATED, 0);

    public void ClearAllSavedData() => ResetPlayerRatingData();

    private void HandlePopupResult(ESimplePopupResult result)
    {
        WordsApp.Instance.Analytics.LogPreRateUsResult(result);
        UIManager.Instance.GetSimplePopupPanel().Close();
        if (result == ESimplePopupResult.Yes)
        {
            SavePlayerLikes();
            ShowRateUsPanel();
        }
        SavePlayerRated();
    }
}
