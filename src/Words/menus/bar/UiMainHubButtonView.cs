namespace Words.UI;

/// <summary>Colours the label and the glyphs of the button beside it as active or idle.</summary>
public sealed class UiMainHubButtonView(UILabel label, params Image[] icons) : Component
{
    public UIButton Button => field ??= Node.Get<UIButton>()!;

    public void SetActive() => Paint(GlobalColors.ActiveOrange);

    public void SetDefault() => Paint(GlobalColors.DefaultIdle);

    private void Paint(Color color)
    {
        label.Color = color;
        foreach (var icon in icons)
            icon.Color = color;
    }
}
