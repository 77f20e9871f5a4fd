namespace Words.UI;

/// <summary>A button with a badge that can carry a text.</summary>
public sealed class UIButtonWithInfo : UIButton
{
    public Label TextLabel { get; set; } = null!;
    public Node InfoRoot { get; set; } = null!;

    public void SetInfoText(string text) => TextLabel.Text = text;

    public void SetInfoActive(bool active) => InfoRoot.SetActive(active);
}
