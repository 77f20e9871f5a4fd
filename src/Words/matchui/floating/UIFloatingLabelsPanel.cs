/*
 * Passes gold gains to a FloatingLabelController, whose labels fill the panel. Initialize comes
 * first, since it gives the controller the size of the area to use.
 */
namespace Words.UI;

/// <summary>The layer on which amounts of damage and gold float over a game.</summary>
public sealed class UIFloatingLabelsPanel : UIPanel
{
    public FloatingLabelController Controller { get; } = new();

    public void Initialize()
    {
        Controller.UsedRootRect.Size = Node.Size;
        Controller.Initialize();
    }

    public void UnInitialize() => Controller.UnInitialize();

    public void HandleGoldAdd(IFloatingLabelsSupport labelSupportingObject, BigInteger gold)
    {
        // A gain is dropped without a label when the setting hides these numbers, the panel is
        // gone, or the controller hands out null.
        if (WordsApp.Instance.Settings.IncomeDigitsVisible && this.IsAlive())
            Controller.GetNewFloatingLabel(EFloatingLabelType.Gold)
                ?.Initialize(labelSupportingObject, Controller.UsedRootRect, EFloatingLabelType.Gold, gold);
    }

    [PanelTemplate(PanelID.FloatingLabels)]
    private Node Template() => Kit.Panel(this).Holding(Controller.Fill());
}
