/*
 * Builds tweens that write one property of an element. The plain ones give Tween.To a getter and a
 * setter; it reads the start value when the tween begins and interpolates from there. The punches
 * and the shake go through Excursion, which adds a changing offset to a resting value and finally
 * sets that value again. Swing and Tremor give those offsets their shape.
 */
namespace Words.Engine;

/// <summary>One line per property that moves.</summary>
public static class Tweens
{
    /// <summary>Moves <see cref="Node.Position"/>, the offset from the anchors.</summary>
    public static Tween TweenPosition(this IElement e, Vector2 to, float duration) =>
        Tween.To(e, () => e.Node.Position, value => e.Node.Position = value, to, duration);

    public static Tween TweenX(this IElement e, float to, float duration) =>
        Tween.To(e, () => e.Node.X, value => e.Node.X = value, to, duration);

    public static Tween TweenY(this IElement e, float to, float duration) =>
        Tween.To(e, () => e.Node.Y, value => e.Node.Y = value, to, duration);

    public static Tween TweenScale(this IElement e, Vector2 to, float duration) =>
        Tween.To(e, () => e.Node.Scale, value => e.Node.Scale = value, to, duration);

    public static Tween TweenScale(this IElement e, float to, float duration) => e.TweenScale(new Vector2(to), duration);

    /// <summary>Turns through the whole angle, never the short way.</summary>
    public static Tween TweenRotation(this IElement e, float toDegrees, float duration) =>
        Tween.To(e, () => e.Node.Rotation, value => e.Node.Rotation = value, toDegrees, duration);

    public static Tween TweenSize(this IElement e, Vector2 to, float duration) =>
        Tween.To(e, () => e.Node.Size, value => e.Node.Size = value, to, duration);

    public static Tween TweenAlpha(this Group group, float to, float duration) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, duration);

    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, to, duration);

    public static Tween TweenColor(this Graphic graphic, Color to, float duration) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, to, duration);

    public static Tween TweenFill(this Graphic graphic, float to, float duration) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, to, duration);

    /// <summary>Swells by <paramref name="amount"/> and comes back, swinging past its size <paramref name="bounces"/> times.</summary>
    public static Tween PunchScale(this IElement e, float amount, float duration, int bounces = 0) =>
        Excursion(e, () => e.Node.Scale, value => e.Node.Scale = value, duration, t => new Vector2(amount * Swing(t, bounces)));

    public static Tween PunchPosition(this IElement e, Vector2 amount, float duration, int bounces = 0) =>
        Excursion(e, () => e.Node.Position, value => e.Node.Position = value, duration, t => amount * Swing(t, bounces));

    /// <summary>
    /// The angle travels in a vector so that Excursion can serve it too; only X is read back.
    /// </summary>
    public static Tween PunchRotation(this IElement e, float degrees, float duration, int bounces = 0) =>
        Excursion(e, () => new(e.Node.Rotation), value => e.Node.Rotation = value.X, duration, t => new(degrees * Swing(t, bounces)));

    /// <summary>Trembles by up to <paramref name="strength"/> on each axis, dying down to where it began.</summary>
    public static Tween Shake(this IElement e, Vector2 strength, float duration) =>
        Excursion(e, () => e.Node.Position, value => e.Node.Position = value, duration, t => strength * (1 - t) * Tremor(t * duration));

    private static Tween Excursion(IElement e, Func<Vector2> get, Action<Vector2> set, float duration, Func<float, Vector2> offset)
    {
        // Shared by both lambdas: the first fills it when the tween begins, after any delay, and
        // the second measures every offset from it.
        var rest = Vector2.Zero;
        // The end sets the resting value itself, because the sine of a rounded multiple of pi is
        // not exactly zero. Linear replaces the default ease, so the offset functions receive
        // plain progress.
        return new ValueTween(e, duration, () => rest = get(), t => set(t >= 1 ? rest : rest + offset(t))).Eased(Ease.Linear);
    }

    /// <summary>
    /// Without bounces this is one undamped half wave that peaks at t = 0.5. With one bounce the
    /// sine makes a full turn while fading: 0.75 at t = 0.25, then -0.25 at t = 0.75.
    /// </summary>
    private static float Swing(float t, int bounces) => MathF.Sin(t * MathF.PI * (bounces + 1)) * (bounces == 0 ? 1 : 1 - t);

    /// <summary>
    /// Takes seconds rather than progress, so a longer shake does not tremble more slowly. Both
    /// sines start at zero, so there is no jump at first, and their different rates keep the path
    /// off a single line.
    /// </summary>
    private static Vector2 Tremor(float seconds) => new(MathF.Sin(seconds * 61), MathF.Sin(seconds * 47));
}
