/*
 * Spins an icon for a fixed time and then checks the connection once. HandleSpinningCompleted
 * closes the popup if the network is up, or else shows the failure and the try-again button. That
 * button runs InitSpinningTween again, so a new try takes the same path as the first.
 */
namespace Words.UI;

/// <summary>Waits a few seconds for the network, then closes itself or offers another try.</summary>
public sealed class UINoConnectionPanel : UIPanel
{
    private const float ROTATE_ANGLE = -360;
    private const float ROTATE_DURATION = 1;
    private const int LOOPS = 3;

    private UILabel m_ConnectingLabel = null!;
    private UIButton m_TryAgainButton = null!;
    private Image m_SpinningIcon = null!;
    private Node m_Advice = null!;

    protected override void Wake()
    {
        this.Listen(m_TryAgainButton.OnClick, InitSpinningTween);
        InitSpinningTween();
    }

    [PanelTemplate(PanelID.NoConnection)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Popup(920, 840).At(0, -80).PopsIn().Holding(
            Kit.Owl(280, "sad").Top(-268),
            Kit.Text("no_connection_title", TextSize.HEADING).Sized(800, 100).Top(56),
            Kit.Pill(260, 260).Top(190).Holding(m_SpinningIcon = Kit.Picture(null, 160)),
            m_ConnectingLabel = Kit.Text().Sized(800, 110).Top(480),
            m_Advice = Kit.Paragraph("no_connection_advice").Sized(740, 140).Bottom(76).Node,
            m_TryAgainButton = Kit.Button("TryAgain", "try_again", Palette.Go).Bottom(70)));

    private void InitSpinningTween()
    {
        ShowStatus("restart", "connecting_title", Palette.Cyan, hasFailed: false);
        // Must follow ShowStatus, which sets the label from its key and would undo the capitals.
        m_ConnectingLabel.Text = m_ConnectingLabel.Text.ToUpperInvariant();
        // Each loop goes on from the angle where the last one ended, so three make three full
        // turns in one direction. Linear easing keeps the speed even where they join.
        m_SpinningIcon.TweenRotation(ROTATE_ANGLE, ROTATE_DURATION).Eased(Ease.Linear).Loops(LOOPS, LoopType.Incremental)
            .OnComplete(HandleSpinningCompleted);
    }

    private void HandleSpinningCompleted()
    {
        // Read only after the last turn, so a network that returns earlier does not shorten the
        // wait.
        if (WordsApp.Instance.NetworkManager.IsConnected)
            Close();
        else
            ShowStatus("wifi_off", "fail_connecting_title", Palette.Pink, hasFailed: true);
    }

    /// <summary>
    /// The advice and the button share the foot of the popup, so exactly one of them is active. The
    /// rotation goes back to 0 to set the new glyph upright.
    /// </summary>
    private void ShowStatus(string glyph, string key, Color color, bool hasFailed)
    {
        (m_SpinningIcon.Sprite, m_SpinningIcon.Color, m_SpinningIcon.Node.Rotation) = (Art.Glyph(glyph), color, 0);
        m_ConnectingLabel.SetLocalizationKey(key);
        m_ConnectingLabel.Color = color;
        m_TryAgainButton.Node.SetActive(hasFailed);
        m_Advice.SetActive(!hasFailed);
    }
}
