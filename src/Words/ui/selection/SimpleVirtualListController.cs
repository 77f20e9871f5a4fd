namespace Words.UI;

/// <summary>An item of a long list that can switch its contents off while nobody sees it.</summary>
public interface IVirtualItem : IElement
{
    void SetContentsActive(bool active);
}

/// <summary>Keeps only the items in sight of the scroll view beside it switched on.</summary>
public sealed class SimpleVirtualListController : Component
{
    private const float FIRST_CHECK_DELAY = 0.75f;
    private const float MARGIN = 128;

    private IReadOnlyList<IVirtualItem> m_Items = [];

    private ScrollView ScrollView => field ??= Node.Get<ScrollView>()!;

    public void Initialize(IReadOnlyList<IVirtualItem> contents)
    {
        m_Items = contents;
        Tween.Call(this, FIRST_CHECK_DELAY, CheckIfElementsAreInView);
    }

    public void CheckIfElementsAreInView()
    {
        var sight = Node.WorldRect.Inset(-MARGIN);
        foreach (var item in m_Items.Where(item => item.IsAlive()))
            item.SetContentsActive(sight.Overlaps(item.Node.WorldRect));
    }

    protected override void OnEnable() => ScrollView.Scrolled += CheckIfElementsAreInView;

    protected override void OnDisable() => ScrollView.Scrolled -= CheckIfElementsAreInView;
}
