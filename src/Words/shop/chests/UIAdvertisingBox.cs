namespace Words.UI;

/// <summary>The box that opens the ladder of video rewards, and starts it over a day after the first claim.</summary>
public sealed class UIAdvertisingBox() : AdChest(CaseAdvertisingAddData, TimeSpan.FromHours(24))
{
    public const string CaseAdvertisingAddData = "case_advertising_add_data";

    private UIAdvertisingPanel? m_UIAdvertisingPanel;

    /// <summary>Raised by a step of the ladder after each claim.</summary>
    public Event InitialShowCountDownBox { get; } = new();

    public static UIAdvertisingBox Create() => new UIAdvertisingBox().Set(box => box.Template("AdvertisingBox", "gift"));

    public static void ClearAllSavedData() => SaveManager.Instance.DeleteKey(CaseAdvertisingAddData);

    protected override void Wake()
    {
        base.Wake();
        InitialShowCountDownBox.AddListener(InitialCountDown);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_UIAdvertisingPanel.IsAlive())
            m_UIAdvertisingPanel.Close();
    }

    protected override void Open()
    {
        m_UIAdvertisingPanel = UIManager.Instance.CreatePanel<UIAdvertisingPanel>(PanelID.AdvertisingPanel);
        m_UIAdvertisingPanel.Box = this;
    }

    protected override void HandleCountdownEnded()
    {
        AdvertisingPanelProperties.SetIndexData(0);
        m_UIAdvertisingPanel?.ReloadItems.Invoke();
    }

    private void InitialCountDown()
    {
        if (!HasTimeLeft)
            StartCooldown();
    }
}
