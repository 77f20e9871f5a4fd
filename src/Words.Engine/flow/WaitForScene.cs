namespace Words.Engine;

/// <summary>Goes on once the scene has been loaded and its objects have woken.</summary>
public sealed class WaitForScene : FlowCommand
{
    public required string Scene { get; init; }

    protected override void OnEnter() => ContinueAfter(Wait.Until(() => Scenes.IsLoaded(Scene)));
}
