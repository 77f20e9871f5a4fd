namespace Words.UI;

/// <summary>Switches the buy button beside it between its active and its inactive look.</summary>
public sealed class BuyUpgradeView : Component
{
    public UIButton Button => field ??= Node.Get<UIButton>()!;

    public void SetButtonActive(bool active)
    {
        if (active == Button.Interactable)
            return;
        var tone = active ? Palette.Go : Palette.Locked;
        (Button.Face.Tone, Button.Label.Color, Button.Interactable) = (tone, tone.Ink, active);
    }
}
