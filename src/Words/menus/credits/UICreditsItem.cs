/*
 * Shows one name as raw text; Create puts the component on its label's own node, and Setup fills
 * it.
 */
namespace Words.Menu.Credits;

public sealed class UICreditsItem : Component
{
    private UILabel m_ItemName = null!;

    public static UICreditsItem Create()
    {
        var label = Kit.Text(size: TextSize.VALUE).Sized(760, 64);
        return label.Node.Add(new UICreditsItem { m_ItemName = label });
    }

    public void Setup(string name) => m_ItemName.SetRawText(name);
}
