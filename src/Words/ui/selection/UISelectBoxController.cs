namespace Words.UI;

/// <summary>A group of items of which the one pressed last is the selected one.</summary>
public class UISelectBoxController : Component
{
    public Event<UISelectItem> OnCurrentSelectedItemCallback { get; } = new();

    public List<UISelectItem> Items { get; init; } = [];

    /// <summary>The item that is selected at the start.</summary>
    public int IndexFirstLookSelect { get; set; }

    public virtual void InitlaizeSelect()
    {
        Items.ForEach(item => item.OnSelected.AddListener(HandleSelected));
        FirstLookSelect();
    }

    public virtual void UnInitializeSelect()
    {
        Items.ForEach(item => item.OnSelected.RemoveListener(HandleSelected));
        Items.Clear();
    }

    public virtual void FirstLookSelect() => Items.ElementAtOrDefault(IndexFirstLookSelect)?.GetItemClaimBtn()?.OnClick.Invoke();

    private void HandleSelected(UISelectItem selected)
    {
        foreach (var other in Items.Where(item => item != selected))
            other.NotSelectedChane();
        OnCurrentSelectedItemCallback.Invoke(selected);
    }
}
