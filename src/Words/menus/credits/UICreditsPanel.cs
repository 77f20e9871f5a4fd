/*
 * Reads the credits from JSON on construction and lists them in a scrolling popup. Initialize
 * spawns a UICreditsSection for each section, and that spawns a row for each name.
 */
using Words.Menu.Credits;

namespace Words.UI;

/// <summary>Names what the game is made with. It is empty until it is initialized.</summary>
public sealed class UICreditsPanel : UIBasePopup
{
    private UIButton m_CloseButton = null!;
    private Stack m_ContentRoot = null!;

    public CreditsDefinition? CreditsDefinition { get; set; } = Resources.Json<CreditsDefinition>(CreditsDefinition.PATH);

    public void Initialize()
    {
        // Clearing first lets Initialize run again, say after CreditsDefinition is replaced,
        // without repeating sections.
        m_ContentRoot.Node.DestroyChildren();
        // A missing definition or list leaves the popup empty.
        foreach (var section in CreditsDefinition?.CreditsSection ?? [])
            Scenes.Spawn(UICreditsSection.Create(), m_ContentRoot.Node).Setup(section);
    }

    protected override void Wake()
    {
        base.Wake();
        this.Listen(m_CloseButton.OnClick, Dismiss);
    }

    [PanelTemplate(PanelID.Credits)]
    private Node Template() => MenuKit.ListPopup(this, 1290, "credits_title", out m_CloseButton,
        Kit.Owl(260, "wave").Top(-250),
        Kit.Well(840, 1070).Bottom(44).Holding(Kit.Scroll(840, 1030, m_ContentRoot = Kit.List(spacing: 34))));
}
