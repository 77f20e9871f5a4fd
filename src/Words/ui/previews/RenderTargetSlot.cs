/*
 * Lends a place in a shared render texture to one object at a time. Initialize ties the slot to
 * the texture and works out its rectangle there. AttachToSlot moves a target under the slot's node
 * and remembers its former parent, to which ReleaseFromSlot returns it.
 */
namespace ZQTools;

/// <summary>A place in an atlas for one object. Its node's name is the name of its part.</summary>
public sealed class RenderTargetSlot(Vector2 size, Vector2 centerOffset = default) : Spatial
{
    private RenderTexturePart m_TexturePart = new();
    private Spatial? m_AttachedTarget;
    private Node? m_PreviousParent;

    public void Initialize(RenderTexture texture, Vector2 cameraSize)
    {
        (m_TexturePart.TargetTexture, m_TexturePart.PartName) = (texture, Node.Name);
        CalulateTexturePart(cameraSize);
    }

    public void CalulateTexturePart(Vector2 cameraSize)
    {
        // Position counts from the middle of the view, so half the view is added. In a view of 20
        // by 10, a 4 by 4 slot at (0, 0) without offset starts at (0.4, 0.3) and measures 0.2 by
        // 0.4.
        m_TexturePart.UVPos = (Position.AsVector2() + cameraSize / 2 + centerOffset - size / 2) / cameraSize;
        m_TexturePart.UVSize = size / cameraSize;
    }

    /// <summary>Does not ask whether the slot is free.</summary>
    public void AttachToSlot(Spatial? target, bool resetRotation)
    {
        if (target is null)
            return;
        (m_AttachedTarget, m_PreviousParent) = (target, target.Node.Parent);
        target.Node.SetParent(Node);
        (target.Position, target.Scale) = (Vector3.Zero, Vector3.One);
        if (resetRotation)
            target.Rotation = Vector3.Zero;
    }

    public void ReleaseFromSlot()
    {
        // A target that is no longer alive is only forgotten.
        if (m_AttachedTarget.IsAlive())
            m_AttachedTarget.Reparent(m_PreviousParent ?? Scenes.Persistent);
        (m_AttachedTarget, m_PreviousParent) = (null, null);
    }

    public bool HasObjectAttached() => m_AttachedTarget.IsAlive();

    public RenderTexturePart GetTexturePart() => m_TexturePart;

    public void SetTexturePart(RenderTexturePart part) => m_TexturePart = part;

    public Vector2 GetSize() => size;
}
