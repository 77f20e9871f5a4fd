namespace Words.UI;

/// <summary>The shop of the top country tier: a list of categories, and a row of buttons that scroll to them.</summary>
public partial class UIShopPanel : UIBasePopup
{
    private UIShopButtonView[] m_CategoryButtons = [];
    private UIShopCategory[] m_Categories = [];
    private ScrollView m_ScrollRect = null!;
    private UIButton m_CloseButton = null!;
    private Box m_Scrim = null!;

    /// <summary>Raised when the closing animation has ended, just before the panel goes.</summary>
    public Event OnClosePressed { get; } = new();

    public UIShopCategory? GetCategory(EShopCategory category) => Array.Find(m_Categories, entry => entry.GetCategory() == category);

    public void ScrollTo(EShopCategory category)
    {
        if (GetCategory(category)?.Node is { } target)
            m_ScrollRect.ScrollTo(-(target.LocalPosition.Y + target.Rect.Top));
    }

    /// <summary>The categories stay bound for as long as the panel lives.</summary>
    public void UnInitialize()
    {
    }

    /// <summary>Lets the screen beneath show and take clicks, for a host whose own buttons stand round the frame.</summary>
    public void HideScrim() => m_Scrim.Node.SetActive(false);

    protected override void Wake()
    {
        foreach (var category in m_Categories)
            category.Initialize();
        foreach (var view in m_CategoryButtons)
            this.Listen(view.Button.OnClick, () => ScrollTo(view.ShopCategory));
        this.Listen(m_CloseButton.OnClick, Dismiss);
        this.Listen(InputManager.Instance.OnBackAction, Dismiss);
        this.Listen(PopupAnimation.OnCloseAnimationEnd, OnClosePressed.Invoke);
        base.Wake();
        WordsApp.Instance.Analytics.LogRewardedAdPanelEntered("default");
        AdsManager.Instance.HideBannerAd();
    }

    protected override void OnAppFocus(bool focused)
    {
        foreach (var category in m_Categories)
            category.ResolveStatus();
    }
}

/// <summary>The shop as a section of the hub.</summary>
public sealed class UIMainHubShopSectionPanel : UIShopPanel;
