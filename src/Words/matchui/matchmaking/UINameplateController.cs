namespace Words.UI;

/// <summary>Hangs a nameplate over each slot of the arena. Its own rectangle must cover the screen.</summary>
public sealed class UINameplateController : GenericInstanceSpawner
{
    private readonly GenericPool<UINameplateView> m_NameplatesPool = new();
    private readonly List<UINameplateView> m_UsedInstances = [];

    protected override void Wake()
    {
        var poolRoot = Scenes.Spawn(new Node("Idle").Hidden(), Node);
        m_NameplatesPool.Initialize(
            UINameplateView.Create, poolRoot, this, activeInstances: true, PlayerViewUtils.PLAYERS_COUNT, expandable: false);
    }

    /// <summary>Call it once the slots have their players.</summary>
    public void Initialize(PlayerSlotController slotsController)
    {
        foreach (var slot in slotsController.GetSlots())
        {
            if (m_NameplatesPool.GetPrefabInstance(Node) is not { } view)
                return;
            m_UsedInstances.Add(view);
            view.Initialize();
            view.ConnectToSlot(slot);
        }
    }

    public void UnInitialize()
    {
        foreach (var view in m_UsedInstances)
        {
            view.DettachFromSlot();
            m_NameplatesPool.ReleaseToPool(view);
        }
        m_UsedInstances.Clear();
    }
}
