namespace Words.Engine;

public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary><paramref name="gameShownChanged"/> gets false when the SDK covers the game, and true when it shows it again.</summary>
    void Initialize(Action done, Action<bool> gameShownChanged);

    void ActivateApp();
}
