/*
 * Builds the nodes of the answer line and keeps those that the panel's logic changes later. The
 * typing line and the hint root share one box, and RefreshHint hides the typing line while a hint
 * is up. Wake uses these fields, so the template has to be built first.
 */
namespace Words.UI;

public sealed partial class UIPlayerInputPanel
{
    private Node m_TypingLine = null!;
    /// <summary>
    /// Emptied completely by RemoveHint, so nothing permanent belongs under it.
    /// </summary>
    private Node m_HintRoot = null!;
    private Node m_LettersCountBadge = null!;
    private UILabel m_LettersCountLabel = null!;
    /// <summary>
    /// Starts transparent, so the first Blink makes it visible.
    /// </summary>
    private Label m_PulseTextField = null!;
    private Image m_PenIcon = null!;

    [PanelTemplate(PanelID.PlayerInput)]
    private Node Template() => Kit.Panel(this).Holding(
        new Box { Color = Palette.Deep, Radius = Kit.CARD_RADIUS, OutlineWidth = 5, OutlineColor = Palette.Violet }
            .Sized(1000, 140).Bottom(UIVirtualKeyboardPanel.HEIGHT + 20).PopsIn().Holding(
                m_PenIcon = Kit.Glyph("pencil", 64, Palette.Muted).Left(44),
                m_TypingLine = Kit.Row(780, 110, spacing: 4).Holding(
                    InputField = Kit.Verbatim(TextSize.HEADING).Sized(0, 110).Hugging().TextMesh,
                    m_PulseTextField = Kit.RawText($"{SIGN_PULSATOR_OUTPUT}", TextSize.HEADING, Palette.Gold.WithAlpha(0))
                        .Sized(40, 110).TextMesh).Node,
                m_LettersCountBadge = Kit.Pill(80, 80, Palette.Gold).Right(24).PopsIn().Holding(
                    m_LettersCountLabel = Kit.Text(color: Palette.Reward.Ink).Sized(76)).Node,
                m_HintRoot = Kit.Area(1000, 140)));
}
