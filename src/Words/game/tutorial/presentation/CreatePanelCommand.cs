namespace Words;

/// <summary>Shades the screen but for one place. A shade that is already there stays as it is.</summary>
public sealed class CreatePanelCommand : InstantCommand
{
    public float XPos { get; init; } = 0.5f;
    public float YPos { get; init; } = 0.5f;

    protected override void Act()
    {
        if (UIManager.Instance.GetPanel(PanelID.ShadowTutorialPanel) is null)
            UIManager.Instance.CreatePanel<UIShadowTutorialPanel>(PanelID.ShadowTutorialPanel).Initialize(new Vector2(XPos, YPos));
    }
}
