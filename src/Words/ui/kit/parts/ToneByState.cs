namespace Words.UI;

/// <summary>Lights up the slab of the button beside it while the button's visual state is selected.</summary>
public sealed class ToneByState : UIButtonView
{
    protected override void Wake()
    {
        var idle = Button.Face.Tone;
        Show(Button.State);
        this.Listen(Button.OnVisualStateChanged, Show);

        void Show(EUIButtonState state) => Button.Face.Tone = state == EUIButtonState.Selected ? Palette.Accent : idle;
    }
}
