/*
 * Shows one word to find, or a check mark when none is left, and closes on a tap. Template fills
 * the fields that Wake and Initialize use, so the tree has to be built before either of them runs.
 */
namespace Words.UI;

/// <summary>Names one word to look for, until the player taps anywhere.</summary>
public sealed class HintPanel : UIPanel
{
    private UILabel m_Title = null!;
    private UILabel m_HintLabel = null!;
    private Image m_AllFound = null!;
    private UIButton m_CloseArea = null!;

    /// <param name="text">Empty when no word is left.</param>
    public void Initialize(string text)
    {
        // The word and the check mark share one well, so the length of the text decides both the
        // title and which of the two is seen.
        m_Title.SetLocalizationKey(text.Length == 0 ? "all_words_found" : "find_title");
        m_HintLabel.SetRawText(text);
        m_AllFound.Node.SetActive(text.Length == 0);
    }

    protected override void Wake() => this.Listen(m_CloseArea.OnClick, Close);

    /// <summary>
    /// The close area has the size of the whole screen, which is what lets a tap anywhere close the
    /// panel.
    /// </summary>
    [PanelTemplate(PanelID.HintPanel)]
    private Node Template() => Kit.Panel(this).Holding(
        Kit.Scrim(),
        Kit.Rays(760).At(0, 300),
        Kit.Popup(920, 520).At(0, -40).PopsIn().Holding(
            m_Title = Kit.Title().Sized(800, 110).Top(110),
            Kit.Well(780, 200).Bottom(70).Holding(
                m_HintLabel = Kit.Text(size: TextSize.HERO, color: Palette.Gold).Fill(24),
                m_AllFound = Kit.Icon("check", 140).Hidden())),
        Kit.Icon("bulb", 300).At(0, 300).PopsIn(0.1f),
        Kit.Paragraph("reward_tap_to_continue").At(0, -400).PopsIn(0.3f),
        m_CloseArea = Kit.Bare("Continue", Screen.WIDTH, Screen.HEIGHT));
}
