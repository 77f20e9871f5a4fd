/*
 * Asks for the banner ad only while none is visible, so repeating the command is harmless.
 */
namespace Words;

public sealed class ShowBannerAdCommand : InstantCommand
{
    protected override void Act()
    {
        if (!AdsManager.Instance.IsBannerAdVisible)
            AdsManager.Instance.ShowBannerAd();
    }
}
