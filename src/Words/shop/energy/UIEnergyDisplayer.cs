/*
 * Draws the energy manager's current and maximum energy as a pip bar and as text. Wake subscribes
 * both setters to the manager's update event, and FirstFrame calls them once because subscribing
 * alone shows nothing.
 */
namespace Words.UI;

/// <summary>The energy bar at the top of the hub.</summary>
public sealed class UIEnergyDisplayer : UIPanel
{
    public const string ENERGY_FORMAT = "{0}/{1}";

    private EnergyPips m_EnergyFill = null!;
    private UILabel m_EnergyStats = null!;

    private static EnergyManager Energy => WordsApp.Instance.GlobalGameplayCore.EnergyManager;

    /// <summary>
    /// The cast keeps the fraction: 2 of 5 fills 0.4 of the bar, where whole-number division would
    /// give 0. The quiet pips beneath show through the unfilled rest.
    /// </summary>
    public void SetFillAmount() => m_EnergyFill.FillAmount = (float)Energy.CurrentEnergy / Energy.MaxEnergy;

    public void SetEnergyCount() => m_EnergyStats.SetRawText(string.Format(ENERGY_FORMAT, Energy.CurrentEnergy, Energy.MaxEnergy));

    protected override void Wake()
    {
        this.Listen(Energy.OnEnergyUpdated, SetFillAmount);
        this.Listen(Energy.OnEnergyUpdated, SetEnergyCount);
    }

    protected override void FirstFrame()
    {
        SetFillAmount();
        SetEnergyCount();
    }

    [PanelTemplate(PanelID.EnergyDisplayerPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Pill(590).Top(52).Left(300).PopsIn().Holding(
            Kit.Glyph("bolt", 68, Palette.Cyan).Left(18),
            new EnergyPips { Color = Palette.Quiet.Face }.Sized(370, 32).Left(90).Holding(
                m_EnergyFill = new EnergyPips { Color = Palette.Cyan }.Fill()),
            m_EnergyStats = Kit.Text().Sized(110, 60).Right(16)));
}
