/*
 * Keeps a label in step with the inventory's Veltrium amount and guards a button that opens the
 * EnergyInfo panel. FirstFrame shows the current amount and then listens, so later changes arrive
 * through HandleCurrencyChanged. The button is off from its press until the panel reports that it
 * has closed.
 */
namespace Words.UI;

/// <summary>Shows the secondary currency against its cap, and opens the energy panel when pressed.</summary>
public sealed class EnergyCounter : UIBehaviour
{
    public const string ENERGY_FORMAT = "{0} / {1}";

    private UILabel m_EnergyText = null!;
    private UIButton m_Button = null!;

    private static Inventory Inventory => WordsApp.Instance.Inventory;

    public static EnergyCounter Create()
    {
        var counter = new EnergyCounter();
        counter.m_Button = Kit.Bare("EnergyCounter", 360, 96,
            Kit.Pill(360).Holding(
                Kit.Icon("gem", 68).Left(20),
                counter.m_EnergyText = Kit.Text().Sized(236, 60).Right(24))).With(new Fade(), counter);
        return counter;
    }

    public void Setup(int currentEnergy, int maxEnergy) =>
        m_EnergyText.SetRawText(string.Format(ENERGY_FORMAT, currentEnergy, maxEnergy));

    protected override void FirstFrame()
    {
        Show(Inventory.GetCurrencyAmount(ECurrencyType.Veltrium));
        this.Listen(Inventory.OnCurrencyChanged, HandleCurrencyChanged);
        this.Listen(m_Button.OnClick, HandleEnergyButtonPressed);
    }

    /// <summary>
    /// Saturating conversion pins an amount beyond the int range to 2147483647 instead of throwing.
    /// The cap is read again here, so a changed cap shows with the next Veltrium change.
    /// </summary>
    private void Show(BigInteger amount) =>
        Setup(int.CreateSaturating(amount), int.CreateSaturating(Inventory.GetCurrencyMaxAmount(ECurrencyType.Veltrium)));

    private void HandleCurrencyChanged(ECurrencyType type, BigInteger prevValue, BigInteger newValue)
    {
        if (type == ECurrencyType.Veltrium)
            Show(newValue);
    }

    private void HandleEnergyButtonPressed()
    {
        // Switched off first, so that a second press cannot open another panel over this one.
        m_Button.Interactable = false;
        var panel = UIManager.Instance.CreatePanel(PanelID.EnergyInfo);
        this.Listen(panel.OnPanelClose, HandleEnergyPanelClosed);
        panel.Show();
    }

    private void HandleEnergyPanelClosed(PanelID panelType) => m_Button.Interactable = true;
}
