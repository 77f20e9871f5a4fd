/*
 * Turns a click on its button into two events: OnSelectedItem first, then OnSelected, on which the
 * group's controller tells the other items that they are not selected.
 */
namespace Words.UI;

/// <summary>One choice of a <see cref="UISelectBoxController"/>.</summary>
public class UISelectItem : Component
{
    public Event OnInitializeFirstLookItem { get; } = new();
    public Event OnSelectedItem { get; } = new();
    public Event OnNotSelectedItem { get; } = new();
    public Event<UISelectItem> OnSelected { get; } = new();

    /// <summary>The first button on it, unless it was given another.</summary>
    public UIButton? ItemClaimBtn { get => field ??= Node.Find<UIButton>(); set; }

    public UIButton? GetItemClaimBtn() => ItemClaimBtn;

    /// <summary>
    /// Must run before the controller's first selection, which invokes the button's OnClick and
    /// goes unheard until HandleClick listens.
    /// </summary>
    public void InitializeSelectItem()
    {
        OnInitializeFirstLookItem.Invoke();
        ItemClaimBtn?.OnClick.AddListener(HandleClick);
    }

    public void UnInitializeSelectItem() => ItemClaimBtn?.OnClick.RemoveListener(HandleClick);

    public void NotSelectedChane() => OnNotSelectedItem.Invoke();

    private void HandleClick()
    {
        OnSelectedItem.Invoke();
        OnSelected.Invoke(this);
    }
}
