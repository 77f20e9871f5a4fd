namespace Words;

/// <summary>A switch of the consent screen, on at first. A tap flips it, and so does a drag across its middle.</summary>
public sealed class ConsentSlider : Component, IDragHandler
{
    public bool IsEnabled => Switch.IsOn;

    private UIToggleButton Switch => field ??= Node.Get<UIToggleButton>()!;

    public static ConsentSlider Create(string name) => Kit.Switch(name).Set(toggle => toggle.IsOn = true).Node.Add(new ConsentSlider());

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta) => Switch.IsOn = position.X > Node.WorldCenter.X;

    protected override void Wake() => this.Listen(Switch.OnValueChanged, _ => WordsApp.Instance.Analytics.LogConsentChanged(Node.Name));
}
