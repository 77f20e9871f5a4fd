/*
 * Makes one row of a dropdown, a button with a lock icon, and turns the button's click into an
 * event that carries the item. Create builds the node, and an Initialize overload then gives it
 * its text.
 */
namespace Words.UI;

public sealed class DropdownItem : Component
{
    /// <summary>
    /// Set only by Create, so SetLocked needs an item made there.
    /// </summary>
    private Image m_LockIcon = null!;

    public Event<DropdownItem> OnSelect { get; } = new();

    public UIButton Button => field ??= Node.Get<UIButton>()!;
    /// <summary>
    /// Stays null for an item initialized with a bare key.
    /// </summary>
    public DropdownItemData? Data { get; private set; }
    public bool IsLocked { get; private set; }

    public static DropdownItem Create(float width, float height)
    {
        var item = new DropdownItem();
        Kit.Button("DropdownItem", tone: Palette.Quiet, width: width, height: height).With(item, new ToneByState())
            .Face.Content.Holding(item.m_LockIcon = Kit.Glyph("lock", 40, Palette.Muted).Right(24).Hidden());
        return item;
    }

    public void Initialize(DropdownItemData data) => Initialize((Data = data).LocalizationKey);

    /// <summary>Only names it: the lock is shown by <see cref="SetLocked"/>.</summary>
    public void Initialize(string key) => Button.Named(key).Label.SetLocalizationKey(key);

    /// <summary>
    /// Changes the icon and the flag, not the button.
    /// </summary>
    public void SetLocked(bool locked) => m_LockIcon.Node.SetActive(IsLocked = locked);

    protected override void Wake() => this.Listen(Button.OnClick, () => OnSelect.Invoke(this));
}
