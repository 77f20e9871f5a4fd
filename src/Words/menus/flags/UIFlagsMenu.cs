/*
 * Fills a grid with a UIFlagItem for each nation that has a flag. Initialize runs on the first
 * frame and can run again, since it clears the grid first. A click on a flag reaches
 * SetCurrentFlag, which ignores the sprite and closes the menu just as the close button does.
 */
namespace Words.UI;

/// <summary>Shows every nation's flag with the player's marked. Picking one closes the menu; the choice is not stored.</summary>
public sealed class UIFlagsMenu : UIPanel
{
    private UIButton m_CloseButton = null!;
    private Grid m_RootList = null!;

    public void Initialize()
    {
        m_RootList.Node.DestroyChildren();
        // The id is the nation's place in the whole list, counted before nations without a flag
        // are skipped. If the second of three has none, the items get ids 0 and 2, so each id can
        // still be compared with NationalityID.
        foreach (var (id, nation) in WordsApp.Instance.AvatarManager.FlagsSpriteDataBase.GetListFlagsDiagram().Index())
        {
            if (nation.FlagNation is { } flag)
                InstantiateFlagItem(id, flag).Named("Flag" + nation.IsoCode);
        }
    }

    public void UnInitialize() => Close();

    public void SetCurrentFlag(Sprite? flag) => UnInitialize();

    protected override void Wake() => this.Listen(m_CloseButton.OnClick, UnInitialize);

    protected override void FirstFrame() => Initialize();

    private UIFlagItem InstantiateFlagItem(int nationId, Sprite flag)
    {
        var item = Scenes.Spawn(UIFlagItem.Create(), m_RootList.Node);
        item.SetFlagImage(flag);
        item.SetMarkStatus(nationId == WordsApp.Instance.PlayerProfile.NationalityID);
        this.Listen(item.OnFlagSelected, SetCurrentFlag);
        return item;
    }

    [PanelTemplate(PanelID.FlagsMenu)]
    private Node Template() => MenuKit.ListPopup(this, 1290, "title_flags_menu", out m_CloseButton,
        Kit.Owl(260).Top(-250),
        Kit.Scroll(940, 1090, m_RootList = Kit.Grid(4, UIFlagItem.WIDTH, UIFlagItem.HEIGHT, spacing: 30)).Bottom(40));
}
