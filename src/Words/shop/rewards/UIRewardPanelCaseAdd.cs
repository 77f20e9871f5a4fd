namespace Words.UI;

/// <summary>The reward panel of the hub's chest, which is never doubled.</summary>
public sealed class UIRewardPanelCaseAdd : UIRewardPanel
{
    protected override void FirstFrame()
    {
        base.FirstFrame();
        OfferDoubling(false);
    }

    [PanelTemplate(PanelID.RewardPanelCaseAdd)]
    private Node Template() => Layout("chest", "chest_open");
}
