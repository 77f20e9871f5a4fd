/*
 * Builds a level's card and colours it by its state. Template puts the stars and play plate in the
 * same card as the locked content, and SetLockedView shows one or the other. Paint depends on
 * State, so SetupView calls it after Initialize has set that; an Open level also gets a pulsing
 * plate.
 */
namespace Words.UI;

public sealed partial class UILevelSelectItem
{
    /// <summary>
    /// Two cards and the gap between them fill the menu's width.
    /// </summary>
    public const float WIDTH = (MenuKit.WIDTH - Kit.GAP) / 2;
    public const float HEIGHT = 248;

    public static UILevelSelectItem Create() => new UILevelSelectItem().Template();

    private UILevelSelectItem Template() => this.Sized(WIDTH, HEIGHT).Holding(
        m_PlayButton = Kit.Card("Level", WIDTH, HEIGHT, Palette.Card,
            m_LevelLabel = Kit.Text(size: TextSize.HERO).Sized(240, 124).Left(36).Top(20),
            m_FilledStarsController = GameOverStarController.Row(72, spacing: 8).Left(40).Bottom(32)
                .Set(row => (row.InitShowStarsDelay, row.ShowStarsDelay) = (0.2f, 0.1f)),
            m_PlayButtonImage = MenuKit.PlayPlate(132, Palette.Go, out m_PlayGlyph).Right(44),
            m_PassedLevelMark = Kit.Icon("check", 64).Right(26).Top(34).Node,
            m_LockedContent = new Node("Locked").Fill().Holding(
                MenuKit.StarsLeft(270, out m_LockedLabel).Left(21).Bottom(42),
                Kit.Glyph("lock", 112, Palette.Muted.WithAlpha(0.6f)).Right(54))).With(m_Travel));

    private void Paint()
    {
        // Picks a tone for the card and one for the plate; their inks colour the number and the
        // play glyph. Dimming is turned off below because Locked and Waiting cards are not
        // interactable, yet should keep the tones chosen here.
        var (card, plate) = State switch
        {
            ELevelState.Passed => (Palette.Card, Palette.Accent),
            ELevelState.Open => (Palette.Accent, Palette.Go),
            ELevelState.Waiting => (Palette.Quiet with { Ink = Palette.Soft }, Palette.Card with { Ink = Palette.Muted.WithAlpha(0.6f) }),
            _ => (Palette.Locked, Palette.Locked),
        };
        (m_PlayButton.Face.Tone, m_PlayButton.Face.DimsWhenOff, m_LevelLabel.Color) = (card, false, card.Ink);
        m_PlayButtonImage.Toned(plate);
        m_PlayGlyph.Color = plate.Ink;
        if (State == ELevelState.Open)
            m_PlayButtonImage.With(new UIPulsable { PulseSizeIncrease = 1.08f, PulseDuration = 0.6f });
    }
}
