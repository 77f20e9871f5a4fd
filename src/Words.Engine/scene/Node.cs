namespace Words.Engine;

/// <summary>
/// A scene object: a rectangle in a tree, carrying components. A new node is inert, so that a template can be put together
/// in peace; it comes alive when it is spawned or put under a live parent.
/// </summary>
public sealed partial class Node(string name = "") : IElement
{
    private readonly List<Node> m_Children = [];
    private readonly List<Component> m_Components = [];
    private bool m_IsDying;

    public string Name { get; set; } = name;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => m_Children;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    Node IElement.Node => this;

    internal Host? Host { get; private set; }
    internal List<Component> Components => m_Components;
    internal bool IsDoomed { get; private set; }
    internal bool IsDestroyed { get; private set; }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        m_Components.Add(component);
        if (Host is not null)
        {
            component.WakeOnce();
            component.SyncEnabled();
        }
        return component;
    }

    /// <summary>The first component of that type on this node.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The first one on this node or below it, active or not.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node.m_Components.OfType<T>());

    /// <summary>The nearest one on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>This node and all below it, parents first, as they stand now.</summary>
    public List<Node> Tree()
    {
        List<Node> nodes = [];
        Collect(nodes);
        return nodes;
    }

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes it the last child of <paramref name="parent"/>. An inert node first comes alive if the parent is.</summary>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        if (Host is null && parent.Host is not null)
            ComeAlive(parent.Host);
        var world = WorldPosition;
        Parent?.m_Children.Remove(this);
        Parent = parent;
        parent.m_Children.Add(this);
        if (keepWorldPosition)
            WorldPosition = world;
        if (parent.IsDestroyed)
            Destroy();
        RefreshActive();
    }

    /// <summary>Destroys it with all below it at the end of the frame, or of a later one. Harmless twice.</summary>
    public void Destroy(float delay = 0)
    {
        IsDoomed |= delay <= 0;
        (Host ?? Host.Current).World.DestroyLater(this, delay);
    }

    public void DestroyChildren()
    {
        // Hidden at once, so that layouts and searches in this frame no longer count them.
        foreach (var child in m_Children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public override string ToString() => Name;

    internal void ComeAlive(Host host)
    {
        var nodes = Tree();
        foreach (var node in nodes)
            node.Host = host;
        MarkActive();
        WakeChildrenFirst();
        SyncComponents(nodes);
    }

    /// <summary>For scenes, whose components look for each other while they wake.</summary>
    internal void AttachThenWake(Node parent)
    {
        Parent = parent;
        parent.m_Children.Add(this);
        ComeAlive(parent.Host!);
    }

    // The hooks may show it again, hang new nodes on it or take nodes away, so the tree is read anew until nothing is left to tell.
    internal void DestroyNow()
    {
        if (m_IsDying || IsDestroyed)
            return;
        m_IsDying = true;
        SetActive(false);
        while (FindAll<Component>().Where(component => component.AwaitsDestroy).ToList() is { Count: > 0 } left)
        {
            foreach (var component in left.Where(component => component.Node.IsUnder(this)))
                component.DestroyOnce();
        }
        foreach (var node in Tree())
            node.IsDestroyed = true;
        Parent?.m_Children.Remove(this);
        Parent = null;
    }

    private static void SyncComponents(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            for (int i = 0; i < node.m_Components.Count; i++)
            {
                if (!node.ActiveInHierarchy)
                    node.m_Components[i].StopAllRoutines();
                node.m_Components[i].SyncEnabled();
            }
        }
    }

    private bool ShouldBeActive => ActiveSelf && Host is not null && !m_IsDying && !IsDestroyed && Parent?.ActiveInHierarchy != false;

    private void RefreshActive()
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        MarkActive();
        SyncComponents(Tree());
    }

    private void MarkActive()
    {
        ActiveInHierarchy = ShouldBeActive;
        foreach (var child in m_Children)
            child.MarkActive();
    }

    private void WakeChildrenFirst()
    {
        foreach (var child in m_Children.ToArray())
            child.WakeChildrenFirst();
        for (int i = 0; i < m_Components.Count; i++)
            m_Components[i].WakeOnce();
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in m_Children)
            child.Collect(nodes);
    }
}
