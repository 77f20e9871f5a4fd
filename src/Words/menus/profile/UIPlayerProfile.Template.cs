/*
 * Builds the profile page as a row of emblems above a background that holds their contents. Emblem
 * makes a button with its two plates and records them in m_Emblems, which Select goes through to
 * switch pages.
 */
namespace Words.UI;

public sealed partial class UIPlayerProfile
{
    private const float EMBLEM_WIDTH = 316;
    private const float EMBLEM_HEIGHT = 220;

    public static UIPlayerProfile Create() => new UIPlayerProfile().Template();

    /// <summary>
    /// The background has to be created before the emblems, because Emblem puts content into it.
    /// The emblems' order matters too: HandleProfile, HandleAchievement and HandleQuest pick them
    /// by index 0, 1 and 2.
    /// </summary>
    private UIPlayerProfile Template() => this.Sized(Screen.WIDTH, Screen.HEIGHT).Holding(
        m_ImageBackgroundContent = new Image().Sized(MenuKit.WIDTH, 1190).Bottom(BOTTOM_MARGIN + 30),
        Kit.Row(MenuKit.WIDTH, EMBLEM_HEIGHT).Top(MenuKit.TITLE_TOP).Holding(
            Emblem("Profile", "crown", "player_profile_profile_tab", UIPlayerProfileStats.Create()),
            Emblem("Achievements", "trophy", "player_profile_achievements_tab", UIAchievementsView.Create()),
            Emblem("Quests", "scroll", "main_hub_quests_button", UIProfileQuestsView.Create())));

    private UIButton Emblem(string name, string icon, string key, IElement content)
    {
        // The content starts hidden and appears when its emblem is selected.
        var properties = new EmblemProperties(Plate(Palette.Accent), Plate(Palette.Quiet), content.Hidden().PopsIn().Node);
        var button = Kit.Bare(name + "Emblem", EMBLEM_WIDTH, EMBLEM_HEIGHT,
            properties.EmblemActive,
            properties.EmblemInactive,
            Kit.Icon(icon, 120).Top(22),
            Kit.Text(key, TextSize.SMALL).Sized(EMBLEM_WIDTH - 24, 50).Bottom(18));
        m_ImageBackgroundContent.Holding(content);
        m_Emblems.Add((button, properties, Sprite.Load("Art/Profile/" + name)));
        return button;

        static Node Plate(Tone tone) => Kit.Slab(EMBLEM_WIDTH, EMBLEM_HEIGHT, tone).Node;
    }
}
