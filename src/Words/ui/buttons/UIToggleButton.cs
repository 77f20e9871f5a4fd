/*
 * Raises OnValueChanged only when the value differs, after storing it, so listeners already read
 * the new IsOn.
 */
namespace Words.UI;

/// <summary>A button that flips between on and off.</summary>
public sealed class UIToggleButton : UIButton
{
    private bool m_IsOn;

    public Event<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => m_IsOn;
        set
        {
            if (value != m_IsOn)
                OnValueChanged.Invoke(m_IsOn = value);
        }
    }

    public void SetIsOnWithoutNotify(bool isOn) => m_IsOn = isOn;

    protected override void HandleClick()
    {
        // Flips first, so OnClick and OnPressed listeners see the new state.
        IsOn = !IsOn;
        base.HandleClick();
    }
}
