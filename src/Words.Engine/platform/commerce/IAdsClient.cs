namespace Words.Engine;

public enum AdFormat { Rewarded, Interstitial }

/// <summary>Loads and shows full-screen ads, and a banner at the bottom of the screen.</summary>
public interface IAdsClient
{
    event Action RewardedCompleted;
    event Action RewardedSkipped;
    event Action InterstitialCompleted;

    bool IsReady(AdFormat format);

    void Load(AdFormat format);

    void Show(AdFormat format);

    void ShowBanner();

    void HideBanner();
}
