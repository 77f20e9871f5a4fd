namespace ZQTools;

/// <summary>Marks a node of developer's controls, which a player must never see: it takes the node away as it wakes.</summary>
public sealed class EditorCheatConsole : Component
{
    protected override void Wake() => Node.Hidden().Destroy();
}
