namespace Words.UI;

/// <summary>The ladder of video rewards, which are claimed strictly one after the other.</summary>
public sealed class UIAdvertisingPanel : UIPanel
{
    private readonly List<UIAdvertisingItem> m_UIAdvertisingItems = [];
    private UIButton m_ExitBtn = null!;
    private Stack m_AdvertisingItemList = null!;

    public Event ReloadItems { get; } = new();
    public Event UpdateIndexItems { get; } = new();
    public Event RestartIndexItems { get; } = new();

    /// <summary>The box that opened it, whose countdown the first claim starts.</summary>
    public UIAdvertisingBox? Box { get; set; }

    protected override void Wake()
    {
        this.Listen(m_ExitBtn.OnClick, Close);
        this.Listen(ReloadItems, ReloadStatusItem);
        this.Listen(RestartIndexItems, () => AdvertisingPanelProperties.SetIndexData(0));
        // Never unbound: a video that ends after the panel has closed still uses up its step.
        UpdateIndexItems.AddListener(() => AdvertisingPanelProperties.SetIndexData(AdvertisingPanelProperties.LoadIndexData() + 1));
        ShowItemAdvertising();
    }

    private void ShowItemAdvertising()
    {
        foreach (var (index, reward) in AdvertisingPanelProperties.AdvertisingItems.Index())
            m_UIAdvertisingItems.Add(Scenes.Spawn(UIAdvertisingItem.Create(this, reward, index), m_AdvertisingItemList.Node));
        ReloadItems.Invoke();
    }

    private void ReloadStatusItem()
    {
        if (AdvertisingPanelProperties.LoadIndexData() < 0)
            AdvertisingPanelProperties.SetIndexData(0);
        int current = AdvertisingPanelProperties.LoadIndexData();
        foreach (var (index, step) in m_UIAdvertisingItems.Index())
            step.SetStatusRewardButton(index == current, claimed: index < current);
    }

    [PanelTemplate(PanelID.AdvertisingPanel)]
    private Node Template() => Kit.OfferPopup(this, 1180, Kit.Icon("gift", 280), "advertising_title", out m_ExitBtn,
        Kit.Paragraph("advertising_desc", TextSize.SMALL).Sized(800, 100).Top(230),
        m_AdvertisingItemList = Kit.Column(840, 780, spacing: 34).Bottom(50));
}
