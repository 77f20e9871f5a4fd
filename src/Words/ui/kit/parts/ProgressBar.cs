/*
 * Draws a track with a fill over it whose width follows Value, which the setter keeps in range for
 * Draw.
 */
namespace Words.UI;

/// <summary>A rounded track, filled from the left in <see cref="Graphic.Color"/>.</summary>
public sealed class ProgressBar : Graphic
{
    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        // NaN is caught first because Math.Clamp would pass it through.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public Color TrackColor { get; set; } = Palette.Deep;

    public Tween TweenValue(float to, float duration) => Tween.To(this, () => Value, value => Value = value, to, duration);

    protected override void Draw(Painter painter, Rect rect)
    {
        painter.Rectangle(rect, TrackColor, Box.ROUND);
        // A bar 400 by 16 at 0.01 gets a fill 16 wide, not 4, which keeps its ends round.
        if (Value > 0)
            painter.Rectangle(rect with { Width = Math.Max(rect.Height, rect.Width * Value) }, Color, Box.ROUND);
    }
}
