namespace ZQTools;

/// <summary>Instances made up front, handed out and taken back. Showing and hiding them is left to the caller.</summary>
public sealed class GenericPool<T> where T : Component
{
    private readonly Queue<T> m_Instances = new();
    private Node m_Root = null!;
    private GenericInstanceSpawner m_InstanceSpawner = null!;
    private bool m_IsExpandable;

    /// <summary>Builds one new, inert instance.</summary>
    public Func<T> Prefab { get; private set; } = null!;

    public int UsedInstances { get; set; }

    public void Initialize(
        Func<T> template, Node poolRoot, GenericInstanceSpawner spawner, bool activeInstances, int maxPoolSize, bool expandable)
    {
        (Prefab, m_Root, m_InstanceSpawner, m_IsExpandable) = (template, poolRoot, spawner, expandable);
        for (int i = 0; i < maxPoolSize; i++)
        {
            var instance = SpawnInstance(poolRoot);
            instance.Node.SetActive(activeInstances);
            m_Instances.Enqueue(instance);
        }
    }

    public T SpawnInstance(Node root) => m_InstanceSpawner.Spawn(Prefab, root);

    /// <summary>An instance under <paramref name="root"/>; null when all are in use and the pool may not grow.</summary>
    public T? GetPrefabInstance(Node root)
    {
        if (!m_Instances.TryDequeue(out var instance))
            return m_IsExpandable ? HandOut(SpawnInstance(root)) : null;
        if (!instance.IsAlive())
        {
            Log.Error("Trying to use null instance ! This should never happen");
            return null;
        }
        instance.Node.SetParent(root, keepWorldPosition: true);
        return HandOut(instance);
    }

    public void ReleaseToPool(T instance)
    {
        if (m_Instances.Contains(instance))
        {
            Log.Warning("Trying to release instance that is already in pool : " + instance.Node.Name);
            return;
        }
        UsedInstances--;
        instance.Node.SetParent(m_Root);
        instance.Node.Position = Vector2.Zero;
        m_Instances.Enqueue(instance);
    }

    private T HandOut(T instance)
    {
        UsedInstances++;
        return instance;
    }
}
