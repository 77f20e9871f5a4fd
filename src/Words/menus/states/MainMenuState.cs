namespace Words;

/// <summary>The hub itself.</summary>
public sealed class MainMenuState() : BaseMenuState(MenuStateId.MainMenu)
{
    public Event<int> OnGameSelected { get; } = new();
    public Event<AGameData> OnPlayGame { get; } = new();
}
