namespace Words;

/// <summary>Beside a button: one sound as it is pressed and another as it is let go. An empty name is silent.</summary>
public sealed class ButtonSoundHandler : Component, IPressHandler
{
    public string ButtonPressSound { get; set; } = "ButtonPress";
    public string ButtonSelectSound { get; set; } = "CloseButton";

    private Button? Button => field ??= Node.Get<Button>();

    void IPressHandler.OnPress(Vector2 position) => AudioManager.Instance.PlaySound(ButtonSelectSound);

    void IPressHandler.OnRelease()
    {
        // A press also ends, with the pointer still down, when it turns into the scrolling of a list.
        if (Button?.IsInteractable == true && !Host.Current.Input.IsDown)
            AudioManager.Instance.PlaySound(ButtonPressSound);
    }
}
