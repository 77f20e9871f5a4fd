/*
 * Builds a card for one step and shows it as locked, open or finished. The constructor lays out
 * all the parts once; SetupView then only switches the lock shade and the check mark from the
 * step's data, so the step's active state must be set before it is called.
 */
namespace Words.UI;

/// <summary>The card of one step of the video shop.</summary>
public sealed class UIRvShopItem : Component
{
    public const float WIDTH = 320;
    public const float HEIGHT = 236;

    private readonly RvShopData m_Data;
    private readonly Node m_LockShadow;
    private readonly Image m_CheckIcon;

    public UIRvShopItem(RvShopData data)
    {
        m_Data = data;
        bool gold = data.Type == ERvItemType.Gold;
        Kit.Slab(WIDTH, HEIGHT, gold ? Palette.Card : Palette.Accent).With(this).Holding(
            Kit.Effect("glow", 220, Palette.Lilac.WithAlpha(0.6f)).At(0, gold ? 32 : 0),
            gold ? Kit.Picture(data.ItemSprite, 140).Top(14) : Kit.Picture(data.ItemSprite, 164),
            Kit.Row(WIDTH - 40, 64, spacing: 12).Bottom(14).Set(amount => amount.Node.SetActive(gold)).Holding(
                Kit.Icon("coin", 48),
                Kit.RawText(data.Amount, TextSize.VALUE, Palette.Gold).Hugging()),
            m_LockShadow = Kit.Well(WIDTH, HEIGHT).Set(shade => shade.Alpha = 0.45f).Holding(Kit.Icon("lock", 60).Top(16).Right(16)).Node,
            m_CheckIcon = Kit.Icon("check", 76).Top(12).Right(12).PopsIn());
    }

    public bool IsLocked => m_LockShadow.ActiveSelf;

    public void SetupView()
    {
        // An active step shows neither mark, even when it is done: if gold needs one video and its
        // partner two, gold gets its check only when the row's turn ends.
        m_LockShadow.SetActive(!m_Data.Done && !m_Data.IsActive);
        m_CheckIcon.Node.SetActive(m_Data.Done && !m_Data.IsActive);
    }
}
