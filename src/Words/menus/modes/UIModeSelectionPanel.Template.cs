/*
 * Lays out the mode screen, whose two cards slide in from opposite sides. The out arguments fill
 * the four slots of m_TweenAnimators and also m_HeaderTween, and UnInitialize runs these same
 * animators back to their starting places. Another sliding element needs a slot of its own and a
 * longer array, or it stays put when the screen closes. The theme picture and title are empty
 * until Initialize.
 */
namespace Words.UI;

public sealed partial class UIModeSelectionPanel
{
    [PanelTemplate(PanelID.ModeSelection)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Area(820, 820).Top(230).PopsIn().Holding(
            Kit.Rays(900, Palette.Lilac.WithAlpha(0.4f)),
            Kit.Effect("glow", 700, Palette.Lilac.WithAlpha(0.45f)),
            m_ThemeImage = Kit.Picture(null, 420).With(new UIPulsable { PulseSizeIncrease = 1.05f, PulseDuration = 1.4f })),
        m_TitleLabel = Kit.Text(size: TextSize.HERO).Top(MenuKit.TITLE_TOP).SlidesIn(0, 360, out m_TweenAnimators[0], MenuKit.SLIDE_TIME),
        m_CloseButton = MenuKit.CornerButton("Back", "close", out m_HeaderTween),
        Kit.Paragraph("choose_mode_title", TextSize.VALUE).Bottom(860).SlidesIn(1080, 0, out m_TweenAnimators[1], MenuKit.SLIDE_TIME),
        new Node("Modes").Fill().Holding(m_GameModeButtons =
        [
            BaseGameModeButton.Create("Classic", EGameMode.Level, "book", "classic_mode_desc", isMain: true)
                .Bottom(480).SlidesIn(-1080, 0, out m_TweenAnimators[2], MenuKit.SLIDE_TIME),
            BaseGameModeButton.Create("TimeChallenge", EGameMode.TimeChallenge, "stopwatch", "time_challenge_mode_desc")
                .Bottom(96).SlidesIn(1080, 0, out m_TweenAnimators[3], MenuKit.SLIDE_TIME),
        ]));
}
