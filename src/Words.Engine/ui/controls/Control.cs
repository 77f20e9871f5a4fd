namespace Words.Engine;

/// <summary>A component that the pointer hits anywhere in its node's rectangle.</summary>
public abstract class Control : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Interactable itself, and in no group that says otherwise.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && Group.IsInteractable(Node);

    public bool IsHovered => Node.Host?.Pointer.Hovered == this;
}
