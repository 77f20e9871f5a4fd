namespace Words.UI;

/// <summary>Counters of the player's gold, batteries and Veltrium along the top of the screen.</summary>
public sealed class UIPlayerInfoPanel : UIPanel
{
    private readonly UICurrencyView[] m_Counters =
        [Counter(ECurrencyType.Gold), Counter(ECurrencyType.Battery), Counter(ECurrencyType.Veltrium)];

    public void Initialize() => Array.ForEach(m_Counters, counter => counter.Initialize());

    protected override void Wake() => Initialize();

    private static UICurrencyView Counter(ECurrencyType type) => UICurrencyView.Create(type, hasAddButton: false, width: 316).PopsIn();

    [PanelTemplate(PanelID.PlayerInfo)]
    private Node Template() => Kit.Panel(this).Holding(Kit.Row(MenuKit.WIDTH, 96).Top(48).Holding(m_Counters));
}
