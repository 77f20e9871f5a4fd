/*
 * Runs a foldable list. Initialize spawns an item for each entry, listens to the header and may
 * unfold the list at once. A press on the header goes through Move, which tweens the height of the
 * clipping area and the turn of the arrow together, and an item's selection is passed on with the
 * list that it belongs to. UnInitialize removes the listeners and stops the tween, but the items
 * stay.
 */
namespace Words.UI;

/// <summary>A header that unfolds a column of items beneath it. It grows downward, so a column round it makes room.</summary>
public sealed partial class DropdownList : Component
{
    private const float ITEM_HEIGHT = 80;
    private const float EXPAND_DURATION = 0.33f;
    private const float OPEN_ANGLE = -90;

    private readonly List<DropdownItem> m_Items = [];
    private UIButton m_Button = null!;
    private Image m_ExpandedIcon = null!;
    private Node m_SizeProvider = null!;
    private Stack m_ItemsRoot = null!;
    private Tween? m_Motion;

    public Event<DropdownList, DropdownItem> OnItemSelected { get; } = new();

    public DropdownListData? Data { get; private set; }

    /// <summary>Changes when the motion has ended.</summary>
    public bool IsExpanded { get; private set; }

    public void Initialize(DropdownListData data, bool expanded)
    {
        Data = data;
        data.Items.ForEach(entry => AddItem().Initialize(entry));
        // Follows the items, because the unfolded height is worked out from their number.
        Start(data.TitleLocalizationKey, expanded);
    }

    /// <summary>
    /// Leaves Data null, both here and on the items.
    /// </summary>
    public void Initialize(string rootKey, List<string> keys, bool expanded)
    {
        keys.ForEach(key => AddItem().Initialize(key));
        Start(rootKey, expanded);
    }

    public void UnInitialize()
    {
        m_Items.ForEach(item => item.OnSelect.RemoveListener(HandleItemSelected));
        m_Button.OnClick.RemoveListener(HandleHeaderPressed);
        m_Motion?.Kill();
    }

    public void Expand(bool immediate)
    {
        Move(open: true);
        // If the list is already opening, Move ignores the request and this finishes the motion
        // under way.
        if (immediate && !IsExpanded)
            m_Motion?.Complete();
    }

    public void Collapse() => Move(open: false);

    public DropdownItem? GetItem(int index) => m_Items.ElementAtOrDefault(index);

    public void SetItemState(int index, EUIButtonState state) => GetItem(index)?.Button.SetVisualState(state);

    /// <summary>
    /// Changes each item that has the key, should several share it.
    /// </summary>
    public void SetItemState(string key, EUIButtonState state) => SetStates(button => button.Label.GetLocalizationKey() == key, state);

    public void DeselectAll() => SetStates(button => button.State != EUIButtonState.Disabled, EUIButtonState.Idle);

    private void SetStates(Func<UIButton, bool> which, EUIButtonState state)
    {
        foreach (var button in m_Items.Select(item => item.Button).Where(which))
            button.SetVisualState(state);
    }

    private DropdownItem AddItem()
    {
        // The spacing of 20 is taken off, so an item is 60 high and takes up ITEM_HEIGHT with its
        // gap, as Move assumes.
        var item = Scenes.Spawn(DropdownItem.Create(Node.Width - 2 * Kit.GAP, ITEM_HEIGHT - m_ItemsRoot.Spacing), m_ItemsRoot.Node);
        item.OnSelect.AddListener(HandleItemSelected);
        m_Items.Add(item);
        return item;
    }

    private void Start(string titleKey, bool expanded)
    {
        m_Button.Label.SetLocalizationKey(titleKey);
        m_Button.OnClick.AddListener(HandleHeaderPressed);
        if (expanded)
            Expand(immediate: true);
    }

    private void Move(bool open)
    {
        // A request made during a motion is dropped, not queued.
        if (open == IsExpanded || m_Motion is { IsActive: true })
            return;
        // Three items unfold to a height of 240.
        var size = new Vector2(m_SizeProvider.Width, open ? ITEM_HEIGHT * m_Items.Count : 0);
        m_Motion = Tween.Sequence(this)
            .Append(m_SizeProvider.TweenSize(size, EXPAND_DURATION).Eased(Ease.InOutExpo))
            .Join(m_ExpandedIcon.TweenRotation(open ? OPEN_ANGLE : 0, EXPAND_DURATION).Eased(Ease.InOutExpo))
            .OnComplete(() => IsExpanded = open);
    }

    private void HandleHeaderPressed() => Move(!IsExpanded);

    private void HandleItemSelected(DropdownItem item) => OnItemSelected.Invoke(this, item);
}
