namespace Words.UI;

/// <summary>Swaps an image's sprite when its button's visual state changes.</summary>
public sealed class UIImageButtonView(Image image, Sprite idle, Sprite selected, Sprite disabled) : UIButtonView
{
    public void SetState(EUIButtonState state) => image.Sprite = state switch
    {
        EUIButtonState.Selected => selected,
        EUIButtonState.Disabled => disabled,
        _ => idle,
    };

    protected override void Wake() => this.Listen(Button.OnVisualStateChanged, SetState);
}
