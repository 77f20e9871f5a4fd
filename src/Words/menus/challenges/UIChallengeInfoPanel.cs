/*
 * Gives a challenge's info popup its layout and its cycle of opening and closing. A subclass's
 * template calls Build, which creates the play button, the level label and the close button; Wake
 * subscribes to the close button, so Build must have run by then. A press on close starts the
 * popup's animation and the panel's fade together, and the end of the animation is what hides the
 * panel.
 */
using XJ;

namespace Words.UI;

/// <summary>Describes a challenge before one of its levels starts. Closing only hides it, ready for the next level.</summary>
public abstract class UIChallengeInfoPanel : UIPanel
{
    /// <summary>Later levels cost a video.</summary>
    public const int FREE_LEVELS = 2;

    private readonly PopupAnimation m_PopupAnimation = new() { StartWithOpen = false };
    private UIButton m_CloseButton = null!;

    protected RVButtonView PlayButton { get; private set; } = null!;
    protected UILabel LevelLabel { get; private set; } = null!;

    public override void Show()
    {
        // The fade of a closing outlasts the hiding.
        Fade!.ClearTweens();
        base.Show();
        m_PopupAnimation.TriggerOpenAnimation();
    }

    protected override void Wake()
    {
        this.Listen(m_CloseButton.OnClick, HandleClosePressed);
        this.Listen(m_PopupAnimation.OnCloseAnimationEnd, HandleCloseAnimationEnded);
    }

    protected Node Build(GameType game, string nameKey, string descriptionKey) => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 1160).At(0, -10).With(Kit.PopupAnimator(), m_PopupAnimation).Holding(
            Kit.Area(500, 500).Top(20).PopsIn(0.1f).Holding(Kit.Rays(500), Kit.Picture(GameIconRegistry.Shipped.GetIcon(game), 290)),
            Kit.Title(nameKey).Sized(800, 110).Top(500),
            LevelLabel = Kit.Text(size: TextSize.VALUE, color: Palette.Gold).Sized(800, 70).Top(620),
            Kit.Paragraph(descriptionKey).Sized(760, 180).Top(716),
            PlayButton = RVButtonView.Create("Play", "calendar_day_game_play_button", Palette.Go).Bottom(76),
            m_CloseButton = Kit.CloseButton()));

    private void HandleClosePressed()
    {
        // Blocks a second press while the closing runs; HandleCloseAnimationEnded turns the button
        // on again for the next showing.
        m_CloseButton.Interactable = false;
        m_PopupAnimation.CloseAnimation();
        FadeOut();
    }

    private void HandleCloseAnimationEnded()
    {
        // Hiding waits for the end of the animation, since hiding on the press would cut it short.
        Hide();
        m_CloseButton.Interactable = true;
    }
}
