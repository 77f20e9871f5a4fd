/*
 * Builds the challenge page: a title above a column of two playable cards and a row of two
 * placeholders. Create runs Template, which fills the button and label fields that Wake and
 * Initialize use, so a panel has to come from Create rather than from the bare constructor.
 */
using XJ;

namespace Words.UI;

public sealed partial class UIChallengeSelectionPanel
{
    public static UIChallengeSelectionPanel Create() => new UIChallengeSelectionPanel().Template();

    private UIChallengeSelectionPanel Template() => this.Sized(Screen.WIDTH, Screen.HEIGHT).Holding(
        Kit.Title("main_hub_challenge_mode_button").Top(MenuKit.TITLE_TOP),
        Kit.Column(MenuKit.WIDTH, 1320, spacing: 44).Bottom(BOTTOM_MARGIN + 30).Holding(
            m_TimeChallengeButton = Challenge(
                GameType.TimeChallenge, "challenge_selection_time_challenge", "game_mode_challenge_time_desc",
                out m_TimeChallengeLatestLevel, out m_TimeChallengeCollectedStars).Named("TimeChallenge"),
            m_TapChallengeButton = Challenge(
                GameType.PipesTapChallenge, "challenge_selection_tap_challenge", "game_mode_challenge_tap_desc",
                out m_TapLatestLevel, out m_TapCollectedStars).Named("TapChallenge"),
            Kit.Row(MenuKit.WIDTH, 320, spacing: 32).Holding(ComingSoon("hourglass"), ComingSoon("rocket"))));

    /// <summary>
    /// Returns the card as the button and hands out its two labels, so one layout serves both
    /// games. The level label sits directly in the pill, and SetChallengeInfo relies on that: it
    /// switches the label's parent, which takes the stars along.
    /// </summary>
    private static UIButton Challenge(GameType game, string titleKey, string descriptionKey, out UILabel level, out UILabel stars) =>
        Kit.Card("Challenge", MenuKit.WIDTH, 450, Palette.Card,
            Kit.Area(260, 260).Top(24).Left(30).Holding(Kit.Rays(300), Kit.Picture(GameIconRegistry.Shipped.GetIcon(game), 190)),
            Kit.Text(titleKey, TextSize.HEADING).AlignLeft().Sized(640, 84).Top(44).Left(320),
            Kit.Paragraph(descriptionKey, TextSize.SMALL).AlignLeft().AlignTop().Sized(640, 140).Top(138).Left(320),
            Kit.Pill(760, 104).Left(40).Bottom(36).Holding(
                level = Kit.Text(size: TextSize.VALUE).AlignLeft().Sized(380, 70).Left(44),
                Kit.Row(300, 70, spacing: 14, align: 1).Right(44).Holding(
                    Kit.Icon("star", 60),
                    stars = Kit.Text(size: TextSize.VALUE).Hugging())),
            MenuKit.PlayPlate(124, Palette.Go, out _).Right(40).Bottom(32));

    /// <summary>
    /// A plain box instead of a button, so there is no press to handle. Two of them and the row's
    /// spacing take 484 + 32 + 484 = 1000 units.
    /// </summary>
    private static Box ComingSoon(string icon) => Kit.Slab(484, 320, Palette.Locked).Holding(
        Kit.Icon(icon, 150).Top(44).Set(picture => picture.Alpha = 0.45f),
        Kit.Text("challenge_selection_coming_soon", color: Palette.Muted).Sized(440, 60).Bottom(40));
}
