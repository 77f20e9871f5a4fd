/*
 * Brings up the consent dialog and the three ad formats; the rewarded ad goes through AdsManager
 * and logs its result, while the others call the host platform directly.
 */
namespace Words.Workbench;

internal static class ServiceEntries
{
    [Gallery]
    public static void Consent(Driver game) => Scenes.Spawn(new ConsentLogic().Template()).DisplayConsent();

    [Gallery]
    public static void RewardedAd(Driver game) => AdsManager.Instance.ShowRewardedAd(result => Log.Info($"The ad's result: {result}"));

    [Gallery]
    public static void InterstitialAd(Driver game) => game.Host.Platform.Ads.Show(AdFormat.Interstitial);

    [Gallery]
    public static void BannerAd(Driver game) => game.Host.Platform.Ads.ShowBanner();
}
