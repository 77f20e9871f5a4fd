/*
 * Builds the header button and, beneath it, a clipped area of height 0 around the column of items,
 * so that the list unfolds when this area alone is made taller.
 */
namespace Words.UI;

public sealed partial class DropdownList
{
    public static DropdownList Create(string name, float width) => new DropdownList().Template(name, width);

    private DropdownList Template(string name, float width)
    {
        Kit.Column(width, 0, align: 0).Set(column => column.FitsContent = true).Pivoted(0.5f, 1).With(this).Holding(
            m_Button = Kit.Button(name, tone: Palette.Card, width: width, height: 112),
            m_SizeProvider = Kit.Area(width, 0).With(new Clip()).Holding(m_ItemsRoot = Kit.Column(0, 0, spacing: 20, align: 0).Fill()));
        m_Button.Face.Content.Holding(m_ExpandedIcon = Kit.Glyph("forward", 48).Right(32));
        return this;
    }
}
