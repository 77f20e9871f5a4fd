namespace Words.Engine;

/// <summary>
/// Places the active children of its node. It does so again only when one of them comes, goes or changes size, so a child
/// can be tweened in between.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Node> m_Items = [];
    private int m_Arranged;

    public float Spacing { get; set; }
    public float Padding { get; set; }

    /// <summary>Makes the node as long as its content, along the direction in which that grows.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays out a tree now, inner layouts first, instead of at the end of the frame.</summary>
    public static void Rebuild(IElement root)
    {
        var node = root.Node;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
                Rebuild(node.Children[i]);
        }
        if (node.Get<Layout>() is { Enabled: true } layout)
            layout.Refresh();
    }

    protected abstract void Arrange(List<Node> items);

    /// <summary>Puts the middle of an item's rectangle at a point of this node.</summary>
    protected static void Center(Node item, Vector2 point) => item.LocalPosition = point - item.Rect.Center;

    private void Refresh()
    {
        m_Items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].ActiveSelf)
                m_Items.Add(Node.Children[i]);
        }
        if (Signature() == m_Arranged)
            return;
        Arrange(m_Items);
        m_Arranged = Signature();
        foreach (var item in m_Items)
            Rebuild(item);
    }

    private int Signature()
    {
        var hash = new HashCode();
        hash.Add((Node.Size, Spacing, Padding));
        foreach (var item in m_Items)
            hash.Add((item, item.Size, item.Get<Label>()?.Text));
        return hash.ToHashCode();
    }
}
