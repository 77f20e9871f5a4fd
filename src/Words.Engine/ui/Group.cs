namespace Words.Engine;

/// <summary>Alpha and input flags for a node and all below it. The three are independent: a transparent group still takes clicks.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False makes the controls below ignore presses, though they still stop them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets presses through to whatever lies beneath.</summary>
    public bool BlocksInput { get; set; } = true;

    /// <summary>The product of the alphas of all groups on the node and above it.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : (node.Get<Group>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool IsInteractable(Node? node) =>
        node is null || (node.Get<Group>()?.Interactable != false && IsInteractable(node.Parent));

    internal static bool Blocks(Node? node) => node is null || (node.Get<Group>()?.BlocksInput != false && Blocks(node.Parent));
}
