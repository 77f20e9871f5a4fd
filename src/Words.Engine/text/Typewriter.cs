/*
 * Each late frame reveals more of the sibling label's text, and a text that differs from the
 * remembered one restarts the count at zero.
 */
namespace Words.Engine;

/// <summary>Types out the label beside it, anew whenever its text changes.</summary>
public sealed class Typewriter : Component
{
    private const float CHARACTERS_PER_SECOND = 110;

    private string? m_Text;
    private float m_Typed;

    private Label Label => field ??= Node.Get<Label>()!;

    protected override void OnEnable() => (m_Text, Label.VisibleCharacters) = (null, 0);

    protected override void LateFrame()
    {
        // The count keeps its fraction, since a frame of 1/60 s adds about 1.83 characters, and it
        // stops at the label's character count.
        m_Typed = m_Text == Label.Text ? Math.Min(m_Typed + CHARACTERS_PER_SECOND * Time.UnscaledDelta, Label.CharacterCount) : 0;
        (m_Text, Label.VisibleCharacters) = (Label.Text, (int)m_Typed);
    }
}
