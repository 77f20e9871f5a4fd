namespace Words.UI;

/// <summary>Offers a video for a time boost. The panel itself grants nothing.</summary>
public sealed class UITimeBoostPanel : UIBasePopup
{
    private UIButton m_WatchAdButton = null!;
    private UIButton m_CloseButton = null!;

    /// <summary>Raised when the closing animation is over.</summary>
    public Event OnClosePressed { get; } = new();

    /// <summary>It has no panel id, so its opener spawns it.</summary>
    public static UITimeBoostPanel Create() => new UITimeBoostPanel().Set(panel => panel.Template());

    protected override void Wake()
    {
        this.Listen(PopupAnimation.OnCloseAnimationEnd, OnClosePressed.Invoke);
        base.Wake();
        this.Listen(m_CloseButton.OnClick, Dismiss);
        this.Listen(m_WatchAdButton.OnClick, () => AdPopups.Watch(AdsManager.Instance.LoadRewardedAd));
        AdsManager.Instance.LoadRewardedAd();
        WordsApp.Instance.Analytics.LogRewardedAdPanelEntered("default");
    }

    private Node Template() => Kit.OfferPopup(this, 720, Kit.Icon("rocket", 340), "time_boost_title", out m_CloseButton,
        Kit.Text("time_boost_desc", TextSize.VALUE, Palette.Gold).Sized(760, 80).Top(250),
        Kit.Paragraph("time_boost_desc2").Sized(760, 120).Top(336),
        m_WatchAdButton = Kit.Button("WatchAd", "shop_watch_ad", Palette.Go, glyph: "video").Bottom(76));
}
