/*
 * Shows a flag as a button with an optional mark, and raises OnFlagSelected with the sprite it
 * holds at the click. Create builds the views and Wake subscribes to the button; destruction drops
 * that subscription and the listeners of OnFlagSelected.
 */
namespace Words.UI;

public sealed class UIFlagItem : Component
{
    public const float WIDTH = 192;
    public const float HEIGHT = 148;

    private UIButton m_FlagButton = null!;
    private Image m_FlagImage = null!;
    private Node m_MarkFlag = null!;

    public Event<Sprite?> OnFlagSelected { get; } = new();

    /// <summary>
    /// Read from the mark's node itself, so it cannot disagree with what SetMarkStatus last set.
    /// </summary>
    public bool IsMarked => m_MarkFlag.ActiveSelf;

    public static UIFlagItem Create()
    {
        var item = new UIFlagItem();
        item.m_FlagButton = Kit.Pressable(new UIButton(), "Flag", WIDTH, HEIGHT, Palette.Quiet, 32,
            item.m_FlagImage = Kit.Picture(null, 144),
            item.m_MarkFlag = new Outline(8, 32) { Color = Palette.Green }.Fill()
                .Holding(Kit.Icon("check", 64).Top(-16).Right(-16)).Node).With(item);
        return item;
    }

    public void SetFlagImage(Sprite flag) => m_FlagImage.Sprite = flag;

    public void SetMarkStatus(bool marked) => m_MarkFlag.SetActive(marked);

    /// <summary>
    /// Wake calls this, so a caller needs it only after UnInitialize.
    /// </summary>
    public void Initialize() => m_FlagButton.OnClick.AddListener(HandleSelectFlag);

    public void UnInitialize()
    {
        m_FlagButton.OnClick.RemoveListener(HandleSelectFlag);
        // Other objects' listeners go too, so they must subscribe again after a later Initialize.
        OnFlagSelected.RemoveAllListeners();
    }

    protected override void Wake() => Initialize();

    protected override void OnDestroy() => UnInitialize();

    private void HandleSelectFlag() => OnFlagSelected.Invoke(m_FlagImage.Sprite);
}
