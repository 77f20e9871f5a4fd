/*
 * Builds a column with a heading, to which Setup adds one UICreditsItem per name.
 */
namespace Words.Menu.Credits;

/// <summary>A heading and the names beneath it.</summary>
public sealed class UICreditsSection : Component
{
    private UILabel m_SectionName = null!;

    public static UICreditsSection Create()
    {
        var section = new UICreditsSection();
        // The column starts with height 0 and fits its content, so it grows with the names added
        // later.
        Kit.Column(760, 0, spacing: 0).Set(column => column.FitsContent = true).With(section).Holding(
            section.m_SectionName = Kit.Paragraph(size: TextSize.SMALL, color: Palette.Gold).Sized(760, 52));
        return section;
    }

    public void Setup(CreditsSection? section)
    {
        // A null section keeps its blank heading and gets no names.
        if (section is null)
            return;
        m_SectionName.SetLocalizationKey(section.SectionName);
        foreach (string name in section.Names)
            Scenes.Spawn(UICreditsItem.Create(), Node).Setup(name);
    }
}
