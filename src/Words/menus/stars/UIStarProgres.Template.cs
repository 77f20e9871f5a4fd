/*
 * Lays out the star progress popup and fills the fields that the animations in the other half of
 * the class move. Wake replaces only the popup's X, so the offset of -210 set here stays its
 * height throughout.
 */
namespace Words.UI;

public sealed partial class UIStarProgres
{
    [PanelTemplate(PanelID.StarProgressPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        m_Scrim = Kit.Scrim(),
        m_ContentRoot = Kit.Popup(920, 1160).At(0, -210).Holding(
            Kit.Owl(280, "happy").Top(-268),
            Kit.Text("star_progress_title", TextSize.HEADING).Sized(660, 100).Top(56),
            m_CloseButton = Kit.CloseButton(),
            Ring(Palette.Deep).Top(196).Holding(
                m_CircullarFill = Ring(Palette.Gold),
                m_StarImage = Kit.Icon("star", 230).At(0, 56),
                m_OwnedStarCountText = Kit.Text(size: TextSize.HEADING).Sized(340, 84).At(0, -112)),
            Kit.Paragraph("loading_screen_tip_3").Sized(740, 130).Top(784),
            m_PlayButton = Kit.Button("Play", "play_button", Palette.Go).Bottom(70)).Node);

    /// <summary>
    /// Track and fill share this shape, so the gold ring covers the dark one exactly as its
    /// FillAmount grows.
    /// </summary>
    private static Outline Ring(Color color) => new Outline(52, 280) { Color = color, FillMode = FillMode.Clockwise }.Sized(560);
}
