/*
 * Shows a spinner while a video loads and closes after its five loops or at a press of the button.
 * Both ways end in the same Close, so a listener on the closing cannot tell them apart.
 */
namespace Words.UI;

/// <summary>Fills the wait for a video. Whoever opened it tries again when it closes.</summary>
public sealed class UILoadRvPopup : UIPanel
{
    private readonly UISpinner m_Spinner = new() { Angle = -360, RotateDuration = 1, Loops = 5, Ease = Ease.Linear };
    private UIButton m_CloseButton = null!;

    protected override void FirstFrame()
    {
        this.Listen(m_Spinner.OnSpinEnded, Close);
        this.Listen(m_CloseButton.OnClick, Close);
    }

    [PanelTemplate(PanelID.LoadingRvPopup)]
    private Node Template() => Kit.OfferPopup(this, 620, Kit.Icon("video", 240), "loading_video_title", out m_CloseButton,
        Kit.Glyph("spinner", 170, Palette.Gold).Top(260).With(m_Spinner),
        Kit.Paragraph("loading_video_description").Sized(780, 110).Bottom(50));
}
