namespace Words;

/// <summary>Waits for a dragon to attack; without that dragon, for ever.</summary>
public sealed class WaitForDragonDamageCommand : ListeningCommand
{
    /// <summary>The name of the dragon's node in the scene.</summary>
    public string DragonView { get; init; } = "";

    protected override void OnEnter() =>
        Listen(Scenes.FindAll<DragonView>().FirstOrDefault(dragon => dragon.Node.Name == DragonView)?.OnAttackStarted, Continue);
}
