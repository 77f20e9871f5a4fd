namespace Words.UI;

/// <summary>Shrinks its node while the button above it is pressed, and swells it under the pointer.</summary>
public sealed class PressScale : Component
{
    private const float SPEED = 22;

    private Button m_Button = null!;

    protected override void FirstFrame() => m_Button = Node.FindAbove<Button>()!;

    protected override void LateFrame()
    {
        var goal = new Vector2(m_Button.IsPressed ? 0.92f : m_Button.IsHovered && m_Button.IsInteractable ? 1.06f : 1);
        float step = 1 - MathF.Exp(-SPEED * Time.UnscaledDelta);
        Node.Scale = Vector2.Distance(Node.Scale, goal) < 0.002f ? goal : Vector2.Lerp(Node.Scale, goal, step);
    }
}
