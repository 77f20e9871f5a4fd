/*
 * Eases a knob and track colour between off and on. A drag writes only the toggle's IsOn;
 * LateFrame then moves m_On towards that state, and Draw turns m_On into position and colour.
 */
namespace Words.UI;

/// <summary>Draws the toggle beside it as a sliding switch, which a drag across its middle flips.</summary>
public sealed class SwitchFace : Graphic, IDragHandler
{
    private const float SLIDE_TIME = 0.14f;

    private float m_On;

    private UIToggleButton Toggle => field ??= Node.Get<UIToggleButton>()!;

    bool IDragHandler.AcceptsDrag(Vector2 direction) => Toggle.IsInteractable;

    void IDragHandler.OnDrag(Vector2 position, Vector2 delta) => Toggle.IsOn = position.X > Node.WorldCenter.X;

    /// <summary>
    /// Starts at the toggle's state, so that a switch that is already on does not slide at first
    /// sight.
    /// </summary>
    protected override void FirstFrame() => m_On = Toggle.IsOn ? 1 : 0;

    /// <summary>
    /// Moves linearly, so a slide reversed halfway takes half of SLIDE_TIME to return.
    /// </summary>
    protected override void LateFrame() => m_On = Math.Clamp(m_On + (Toggle.IsOn ? 1 : -1) * Time.UnscaledDelta / SLIDE_TIME, 0, 1);

    protected override void Draw(Painter painter, Rect rect)
    {
        var track = rect.Inset(6);
        float on = Ease.InOutSine.At(m_On), radius = track.Height / 2;
        painter.Rectangle(track, Color.Lerp(Palette.Deep, Palette.Green, on).Lighter(Toggle.IsHovered ? 0.08f : 0), radius);
        var knob = new Vector2(float.Lerp(track.X + radius, track.Right - radius, on), track.Center.Y);
        painter.Circle(knob, radius - 9, Color.Lerp(Palette.Muted, Palette.Text, on));
    }
}
