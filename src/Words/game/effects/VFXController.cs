/*
 * Lends pooled effects to a scene and takes them back. Initialize builds one pool for each effect
 * type, Take moves an item from its pool into m_Used, and the item calls Release when its time is
 * up. Each pool has a fixed size, so a request that finds no free item is dropped silently.
 */
namespace Words.Gameplay;

/// <summary>
/// Plays a scene's effects out of fixed pools. It plays none before <see cref="Initialize"/>, or while effects
/// are switched off.
/// </summary>
public sealed class VFXController(IReadOnlyList<Func<VFXItem>> templates) : GenericInstanceSpawner
{
    private readonly Dictionary<EVFXType, GenericPool<VFXItem>> m_VFXPools = [];
    private readonly List<VFXItem> m_Used = [];
    private readonly Node m_PoolRoot = new("Idle");
    private readonly Node m_UsedRoot = new("Used");

    public Node Build() => this.Named("Effects").Holding(m_PoolRoot, m_UsedRoot).Node;

    public void Initialize()
    {
        foreach (var template in templates)
        {
            // One extra item is built from each template just to read its type and pool size.
            var (sample, pool) = (template(), new GenericPool<VFXItem>());
            // The first template of a type wins, and a repeated call does not fill a pool again.
            if (m_VFXPools.TryAdd(sample.VFXType, pool))
                pool.Initialize(template, m_PoolRoot, this, activeInstances: false, sample.MaxItemsInPool, expandable: false);
        }
    }

    public GenericPool<VFXItem>? GetPoolForVFXType(EVFXType type) => m_VFXPools.GetValueOrDefault(type);

    public void SpawnVFX(Vector2 worldPos, EVFXType type, float degrees = 0)
    {
        if (Take(type) is not { } item)
            return;
        (item.Node.Rotation, item.Node.WorldPosition) = (degrees, worldPos);
        item.Play();
    }

    /// <summary>Plays an effect that travels along a path.</summary>
    public void SpawnVXFSpline(SplinePath? spline, EVFXType type, Node parent)
    {
        // The path is tested first, so that no item is taken from the pool without being played.
        if (spline is null || Take(type) is not { } item)
            return;
        item.Node.SetParent(parent);
        item.Play();
        item.Node.Get<SplineFollower>()?.Follow(spline);
    }

    public void Release(VFXItem item)
    {
        item.Node.SetActive(false);
        // Only an item still in use goes back, so releasing it twice cannot put it in the pool
        // twice.
        if (m_Used.Remove(item))
            GetPoolForVFXType(item.VFXType)?.ReleaseToPool(item);
    }

    public void DisableAllUsedParticles()
    {
        // Iterates over a copy, because Release removes items from m_Used.
        foreach (var item in m_Used.ToArray())
            Release(item);
    }

    private VFXItem? Take(EVFXType type)
    {
        if (!WordsApp.Instance.Settings.IsVFXEnabled || GetPoolForVFXType(type)?.GetPrefabInstance(m_UsedRoot) is not { } item)
            return null;
        item.Setup(this);
        m_Used.Add(item);
        return item;
    }
}
