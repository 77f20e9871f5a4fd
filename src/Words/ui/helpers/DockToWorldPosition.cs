/*
 * Copies the anchor's world position late in each frame; without a living anchor the node stays
 * where it is.
 */
namespace Words.UI;

/// <summary>Keeps its node over another node, wherever that hangs.</summary>
public sealed class DockToWorldPosition : Component
{
    private Node? m_CurrentAnchor;
    private Vector2 m_Offset;

    public void DockToTransform(Node anchor) => m_CurrentAnchor = anchor;

    public void ClearAnchor() => m_CurrentAnchor = null;

    public void SetOffset(Vector2 offset) => m_Offset = offset;

    public void ResetOffset() => m_Offset = Vector2.Zero;

    protected override void LateFrame()
    {
        if (!m_CurrentAnchor.IsAlive())
            return;
        Node.WorldPosition = m_CurrentAnchor.WorldPosition;
        // Added to the local position, so the offset counts in the parent's units.
        Node.Position += m_Offset;
    }
}
