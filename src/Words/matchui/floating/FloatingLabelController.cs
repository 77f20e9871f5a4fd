/*
 * Moves labels between a pool and the list of those in flight. GetNewFloatingLabel activates a
 * label and makes this controller its owner, and the caller then starts it with the label's own
 * Initialize. When the flight ends, the label hands itself back through ReleaseFloatingLabel.
 */
namespace Words.UI;

/// <summary>Lends out floating labels from a pool that grows as needed.</summary>
public sealed class FloatingLabelController : GenericInstanceSpawner
{
    private const int POOL_SIZE = 14;

    private readonly GenericPool<UIFloatingLabelItem> m_FloatingLabelPool = new();
    private readonly List<UIFloatingLabelItem> m_InUse = [];
    private readonly Node m_PoolRoot = new("Pool");

    public FloatingLabelController() => this.Holding(m_PoolRoot, UsedRootRect);

    /// <summary>Where the labels in flight live. Positions in it count from the bottom left.</summary>
    public Node UsedRootRect { get; } = new Node("InFlight").Pivoted(0, 0).Left().Bottom();

    public IReadOnlyList<UIFloatingLabelItem> FloatingLabelsInUse => m_InUse;
    public int FloatingLabelsInUseCount => m_InUse.Count;

    public void Initialize() => m_FloatingLabelPool.Initialize(
        () => new UIFloatingLabelItem(), m_PoolRoot, this, activeInstances: false, POOL_SIZE, expandable: true);

    /// <summary>
    /// Walks a copy, because each release removes a label from m_InUse.
    /// </summary>
    public void UnInitialize() => Array.ForEach([.. m_InUse], ReleaseFloatingLabel);

    public int GetLabelsInUse(EFloatingLabelType type) => m_InUse.Count(label => label.Type == type);

    /// <summary>Null before <see cref="Initialize"/>.</summary>
    public UIFloatingLabelItem? GetNewFloatingLabel(EFloatingLabelType type)
    {
        if (m_FloatingLabelPool.GetPrefabInstance(UsedRootRect) is not { } label)
            return null;
        // Set before the label joins m_InUse, since GetLabelsInUse counts by type and a reused
        // label still carries its last one.
        label.Type = type;
        label.Node.SetActive(true);
        label.SetOwner(this);
        m_InUse.Add(label);
        return label;
    }

    public void ReleaseFloatingLabel(UIFloatingLabelItem label)
    {
        // Stops the flight and zeroes the amount before the label is pooled, so the next borrower
        // starts from nothing. Expects a label that is out on loan.
        label.UnInitialize();
        m_InUse.Remove(label);
        label.Node.SetActive(false);
        m_FloatingLabelPool.ReleaseToPool(label);
    }
}
