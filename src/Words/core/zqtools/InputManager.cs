/*
 * Checks the host's input whenever Update is called, and raises OnBackAction in each call that
 * finds the back key pressed.
 */
namespace ZQTools;

/// <summary>Announces the back key.</summary>
public sealed class InputManager
{
    public static InputManager Instance => GetOrCreateInstance();

    public Event OnBackAction { get; } = new();

    public static InputManager GetOrCreateInstance() => PerHost.Get<InputManager>();

    public void Update()
    {
        if (Host.Current.Input.BackPressed)
            OnBackAction.Invoke();
    }
}
