/*
 * Builds the settings' node tree and fills the control fields that Wake and FirstFrame in the
 * other half of the class rely on. The title, corner button and slab each hand out an animator,
 * and the lower area gets a mover. UISettingsTween receives all of these together with the small
 * print, and so drives the way in and out.
 */
namespace Words.UI;

public sealed partial class UISettingsPanel
{
    private const float ROW_WIDTH = 920;
    /// <summary>
    /// Four rows take 4 × 156 = 624 of the column's 702; a fifth would need 780 and overflow it.
    /// </summary>
    private const float ROW_HEIGHT = 156;
    /// <summary>
    /// Used twice: the mover is built with it, and the lower area is placed 460 below it, at -1180.
    /// Changing it shifts both.
    /// </summary>
    private const float BAR_Y = -720;

    [PanelTemplate(PanelID.Settings)]
    private Node Template()
    {
        // The out arguments below fill the three slots. UISettingsTween runs through the whole
        // array on closing, so the size must match the number of animated parts.
        var (parts, texts) = (new UITweenAnimator[3], new Group());
        var bar = new UIRepetiveVerticalMove(BAR_Y, 0.32f);
        return Kit.Panel(this).Holding(
            Kit.Title("settings_title").Top(MenuKit.TITLE_TOP).SlidesIn(0, 340, out parts[0], MenuKit.SLIDE_TIME),
            m_CloseButton = MenuKit.CornerButton("Back", "close", out parts[1]),
            Kit.Slab(MenuKit.WIDTH, 782, radius: Kit.POPUP_RADIUS).Top(630).SlidesIn(-1080, 0, out parts[2], MenuKit.SLIDE_TIME)
                .With(Kit.PopupAnimator(), m_PopupAnimation = new PopupAnimation { StartWithOpen = false })
                .Holding(
                    Kit.Owl(300).Top(-288),
                    Kit.Column(ROW_WIDTH, 702).Holding(
                        Row("music", Palette.Pink, "settings_music", m_MusicSwitch = Kit.Switch("Music")),
                        Row("sound", Palette.Gold, "settings_effects", m_SoundsSwitch = Kit.Switch("Sounds")),
                        Row("vibration", Palette.Green, "settings_vibrations", m_VibrationSwitch = Kit.Switch("Vibration")),
                        Row("globe", Palette.Cyan, "settings_language", m_LanguageSwitcher = UISwitcher.Create("Language", 460, 104)))),
            Kit.Area(MenuKit.WIDTH, 400).At(0, BAR_Y - 460).With(bar).Holding(
                m_ClearAllSavedDataButton = Kit.Button("ClearData", "settings_clear", Palette.Quiet, 860, 116, "trash").Top(16),
                texts.Fill().Holding(
                    m_ClearNote = Kit.Paragraph("settings_clear_note", TextSize.CAPTION).Sized(860, 96).Top(166),
                    m_BuildVersion = Kit.Caption().Bottom(16))))
            .With(new UISettingsTween(this, bar, parts, texts));
    }

    /// <summary>
    /// The label gets what the control leaves: 184 is its left offset of 140, the control's right
    /// margin of 28 and a gap of 16. Beside a control 460 wide it is 920 - 184 - 460 = 276 wide.
    /// </summary>
    private static Box Row(string glyph, Color color, string key, IElement control) =>
        new Box { Color = Palette.Quiet.Face, Radius = Kit.CARD_RADIUS }.Sized(ROW_WIDTH, ROW_HEIGHT).Holding(
            Kit.Glyph(glyph, 76, color).Left(36),
            Kit.Text(key, TextSize.VALUE).AlignLeft().Sized(ROW_WIDTH - 184 - control.Node.Width, 100).Left(140),
            control.Right(28));
}
