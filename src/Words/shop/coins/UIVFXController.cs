/*
 * Takes coins from a pool, sends them along a path and takes them back. Initialize must fill the
 * pools first, since a size without a pool launches nothing. A launched coin sits under the
 * "Flying" node and calls Release here when its own timer ends.
 */
namespace Words.UI;

/// <summary>Launches coins from one fixed pool per size of flight. A coin that finds its pool empty is skipped.</summary>
public sealed class UIVFXController : GenericInstanceSpawner
{
    private readonly Dictionary<SplineVFXType, GenericPool<SplineVFXItem>> m_SplineVFXPools = [];
    private readonly Node m_PoolRoot = new("Free");
    private readonly Node m_UsedRoot = new("Flying");

    public UIVFXController() => this.Holding(m_PoolRoot, m_UsedRoot);

    public bool HasCoinsInFlight => m_UsedRoot.Children.Any(coin => coin.ActiveSelf);

    /// <summary>
    /// Three coins per size are just enough for one ThreeStarCoin flight, so flights of that size
    /// that overlap can lose coins.
    /// </summary>
    public void Initialize()
    {
        foreach (var type in Enum.GetValues<SplineVFXType>())
        {
            (m_SplineVFXPools[type] = new()).Initialize(
                () => SplineVFXItem.Coin(type), m_PoolRoot, this, activeInstances: false, SplineVFXItem.MaxItemsInPool, expandable: false);
        }
    }

    public GenericPool<SplineVFXItem>? GetPoolForVFXType(SplineVFXType type) => m_SplineVFXPools.GetValueOrDefault(type);

    public void SpawnVXFSpline(SplinePath? path, SplineVFXType type)
    {
        if (!WordsApp.Instance.Settings.IsVFXEnabled || path is null)
            return;
        if (GetPoolForVFXType(type)?.GetPrefabInstance(m_UsedRoot) is not { } item)
            return;
        item.Follower.Follow(path);
        // The owner is set before Play, because the coin's timer returns it through that owner;
        // without one it would stay active and HasCoinsInFlight would stay true.
        item.Setup(this);
        item.Play();
    }

    public void Release(SplineVFXItem item)
    {
        item.Node.SetActive(false);
        GetPoolForVFXType(item.Type)?.ReleaseToPool(item);
    }

    /// <summary>The hidden coins do not go back to their pools.</summary>
    public void DisableAllUsedParticles()
    {
        foreach (var coin in m_UsedRoot.Children)
            coin.SetActive(false);
    }
}
