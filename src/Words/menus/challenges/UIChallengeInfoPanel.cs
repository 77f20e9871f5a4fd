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
        Kit.Area(920, 820).At(0, -220).With(Kit.PopupAnimator(), m_PopupAnimation).Holding(
            Kit.Rays(620).At(0, 470),
            Kit.Popup(920, 820).Holding(
                Kit.Title(nameKey).Sized(800, 110).Top(120),
                LevelLabel = Kit.Text(size: TextSize.VALUE, color: Palette.Gold).Sized(800, 70).Top(244),
                Kit.Paragraph(descriptionKey).Sized(760, 200).Top(340),
                PlayButton = RVButtonView.Create("Play", "calendar_day_game_play_button", Palette.Go).Bottom(76),
                m_CloseButton = Kit.CloseButton()),
            Kit.Picture(GameIconRegistry.Shipped.GetIcon(game), 260).At(0, 470).PopsIn(0.1f)));

    private void HandleClosePressed()
    {
        m_CloseButton.Interactable = false;
        m_PopupAnimation.CloseAnimation();
        FadeOut();
    }

    private void HandleCloseAnimationEnded()
    {
        Hide();
        m_CloseButton.Interactable = true;
    }
}
