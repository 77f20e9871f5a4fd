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
        if (Button?.IsInteractable == true)
            AudioManager.Instance.PlaySound(ButtonPressSound);
    }
}
