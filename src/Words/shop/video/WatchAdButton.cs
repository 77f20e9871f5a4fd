/*
 * Ties one button to one rewarded ad: a click shows the ad, and its result re-checks the button
 * and goes to AdPopups together with the reward callback. Initialize has to run before a click can
 * do anything.
 */
namespace Words.UI;

/// <summary>A plain button that grants its reward for each rewarded ad, and is off while none is ready.</summary>
public sealed class WatchAdButton : Component
{
    private RewardDefinition? m_RewardForAd;

    public UIButton Button => field ??= Node.Get<UIButton>()!;

    public static WatchAdButton Create(string name, float width = 740) =>
        Kit.Button(name, tone: Palette.Reward, width: width, glyph: "video").Node.Add(new WatchAdButton());

    public void Initialize(RewardDefinition reward)
    {
        // Drops the listener of an earlier call first, so that initializing again doesn't make one
        // click show two ads.
        Uninitialize();
        m_RewardForAd = reward;
        Button.Label.SetLocalizationKey("shop_watch_ad");
        ResolveAdButtonVisibility();
        Button.OnClick.AddListener(HandleWatchAd);
        WordsApp.Instance.Analytics.LogRewardedAdPanelEntered("default");
    }

    public void Uninitialize() => Button.OnClick.RemoveListener(HandleWatchAd);

    public void ResolveAdButtonVisibility() => SetInteractable(true);

    /// <summary>
    /// Ad readiness is read only at this call, so true is a request that CanShowRewardedAds can
    /// still turn down.
    /// </summary>
    public void SetInteractable(bool interactable) => Button.Interactable = interactable && AdsManager.Instance.CanShowRewardedAds();

    private void HandleWatchAd()
    {
        AdsManager.Instance.ShowRewardedAd(HandleShowAdResult);
        AdsManager.Instance.HideBannerAd();
    }

    private void HandleShowAdResult(AdResult result)
    {
        ResolveAdButtonVisibility();
        AdPopups.Settle(result, () => WordsApp.Instance.PlayerProfile.ConsumeReward(m_RewardForAd));
    }
}
