namespace Words;

/// <summary>Beside a sliding switch: a tick whenever its value changes.</summary>
public sealed class SliderSoundHandler : Component
{
    private const string SLIDER_VALUE_CHANGED = "HitSilent";

    protected override void Wake() =>
        this.Listen(Node.Get<UIToggleButton>()!.OnValueChanged, _ => AudioManager.Instance.PlaySound(SLIDER_VALUE_CHANGED));
}
