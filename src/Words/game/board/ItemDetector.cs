namespace Words.Gameplay;

/// <summary>The area above the screen where parts are born. It reports each one that falls out of it.</summary>
public sealed class ItemDetector : Component
{
    public Event OnItemVisible { get; } = new();

    protected override void Wake() => Node.Get<TriggerArea>()!.Exited += _ => OnItemVisible.Invoke();

    protected override void OnDestroy() => OnItemVisible.RemoveAllListeners();
}
