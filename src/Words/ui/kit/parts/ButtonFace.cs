namespace Words.UI;

/// <summary>A button's slab: it sinks when pressed, brightens under the pointer and dims when the button is switched off.</summary>
public sealed class ButtonFace : Component
{
    private const float SPEED = 22;
    private const float FADING = 0.4f;
    private const float SINK = 0.75f * Kit.EDGE;

    // Most buttons are switched off just as their panel leaves, and should not flash on the way out.
    private const float DIM_DELAY = 0.35f;

    private readonly UIButton m_Button;
    private readonly Box m_Slab;
    private readonly Group m_Content = new();
    private float m_Sunk, m_Lit, m_Dimmed, m_OffFor;

    public ButtonFace(UIButton button, Tone tone, float radius, IEnumerable<IElement> content)
    {
        (m_Button, Tone) = (button, tone);
        button.Holding(m_Slab = new Box { Radius = radius }.Fill().Holding(m_Content.Fill().Holding(content)));
        Paint();
    }

    /// <summary>Changing it repaints the slab; what is written on it keeps its colour.</summary>
    public Tone Tone { get; set; }

    public bool DimsWhenOff { get; set; } = true;

    /// <summary>The parent for whatever should sink with the slab.</summary>
    public Node Content => m_Content.Node;

    private bool IsOff => DimsWhenOff && (!m_Button.Interactable || m_Button.State == EUIButtonState.Disabled);

    protected override void FirstFrame()
    {
        if (IsOff)
            (m_Dimmed, m_OffFor) = (1, DIM_DELAY);
    }

    protected override void LateFrame()
    {
        float step = 1 - MathF.Exp(-SPEED * Time.UnscaledDelta);
        m_OffFor = IsOff ? m_OffFor + Time.UnscaledDelta : 0;
        m_Sunk = m_Button.IsPressed ? 1 : Approach(m_Sunk, false, step);
        m_Lit = Approach(m_Lit, m_Button.IsHovered && m_Button.IsInteractable, step);
        m_Dimmed = Approach(m_Dimmed, m_OffFor >= DIM_DELAY, step);
        Paint();
    }

    private static float Approach(float value, bool on, float step)
    {
        float goal = on ? 1 : 0;
        return Math.Abs(goal - value) < 0.01f ? goal : float.Lerp(value, goal, step);
    }

    private void Paint()
    {
        m_Slab.Node.Y = -SINK * m_Sunk;
        m_Slab.EdgeDepth = Kit.EDGE - SINK * m_Sunk;
        m_Slab.Color = Color.Lerp(Tone.Face.Lighter(0.1f * m_Lit), Palette.Locked.Face, FADING * m_Dimmed);
        m_Slab.EdgeColor = Color.Lerp(Tone.Edge, Palette.Locked.Edge, FADING * m_Dimmed);
        m_Content.Alpha = 1 - 0.3f * m_Dimmed;
    }
}
