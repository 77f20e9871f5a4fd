/*
 * Replaces the base panel's paid choices with one free Play button that goes back to the menu.
 * HandleLevelMenuPressed has the menu requested when the card's 0.35 s slide ends, and the panel
 * closes when the header's 0.38 s are over.
 */
namespace Words.UI;

/// <summary>The end of the tutorial level. Its one button leads to the hub and costs nothing.</summary>
public sealed class UIGameOverTutorial : UIGameOverPanel
{
    /// <summary>
    /// MoveDown means going to the resting place, here upwards from -1700 to -490. Its 0.5 s
    /// outlast the header, so input waits for the button.
    /// </summary>
    private readonly UIRepetiveVerticalMove m_PlayButtonAnimator = new(-490, 0.5f, Landing(4));

    public override bool CanNextLevelBePlayed() => true;

    public override void SetUpPlayNextLevelButton()
    {
        NextLevelButton.Show();
        this.Listen(NextLevelButton.OnClick, HandleLevelMenuPressed);
    }

    protected override void FirstFrame()
    {
        SlideIn();
        m_PlayButtonAnimator.MoveDown(HandleTweenCompleted);
        SetPlayLabelTranslation(InterfaceLocalizationKeys.PLAY_BUTTON);
    }

    protected override void InitializeAnimations()
    {
        SlideOut(onHeaderUp: Close);
        m_PlayButtonAnimator.MoveUp();
    }

    [PanelTemplate(PanelID.GameOverTutorialPanel)]
    private Node Template() => Build(m_PlayButtonAnimator.At(0, -1700).Holding(
        NextLevelButton = Kit.Button("Play", tone: Palette.Go, height: 160, glyph: "play")));
}
