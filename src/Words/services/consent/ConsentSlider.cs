namespace Words;

/// <summary>A switch of the consent screen, on at first.</summary>
public sealed class ConsentSlider : Component
{
    public bool IsEnabled => Switch.IsOn;

    private UIToggleButton Switch => field ??= Node.Get<UIToggleButton>()!;

    public static ConsentSlider Create(string name) => Kit.Switch(name).Set(toggle => toggle.IsOn = true).Node.Add(new ConsentSlider());

    protected override void Wake() => this.Listen(Switch.OnValueChanged, _ => WordsApp.Instance.Analytics.LogConsentChanged(Node.Name));
}
