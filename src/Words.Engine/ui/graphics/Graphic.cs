/*
 * Gives drawable components a tint, an alpha kept inside that tint, and a partial fill done by
 * clipping. Render passes the whole rectangle to the subclass's Draw even when only part is shown,
 * so a subclass needs no code for the fill. ClipToFill pushes exactly one clip, a strip or a
 * sector, and Render pops it after drawing.
 */
namespace Words.Engine;

public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise }

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMode FillMode { get; set; }

    /// <summary>Whether presses stop at it. Controls stop them anyway.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Whether nothing beneath shows through its rectangle, corners aside.</summary>
    public virtual bool IsOpaque => false;

    internal virtual bool IsClear => Alpha <= 0;

    internal void Render(Painter painter, Rect rect)
    {
        if (FillAmount >= 1)
        {
            Draw(painter, rect);
        }
        else if (FillAmount > 0)
        {
            ClipToFill(painter, rect);
            Draw(painter, rect);
            painter.PopClip();
        }
    }

    protected abstract void Draw(Painter painter, Rect rect);

    private void ClipToFill(Painter painter, Rect rect)
    {
        // Y grows upwards, so FromBottom keeps the rectangle's Y while FromTop has to raise it.
        var (width, height) = (rect.Width * FillAmount, rect.Height * FillAmount);
        switch (FillMode)
        {
            case FillMode.FromLeft: painter.PushClip(rect with { Width = width }); break;
            case FillMode.FromRight: painter.PushClip(rect with { X = rect.Right - width, Width = width }); break;
            case FillMode.FromBottom: painter.PushClip(rect with { Height = height }); break;
            case FillMode.FromTop: painter.PushClip(rect with { Y = rect.Top - height, Height = height }); break;
            default: ClipToSector(painter, rect); break;
        }
    }

    private void ClipToSector(Painter painter, Rect rect)
    {
        const int SIDES = 6;
        Span<Vector2> corners = stackalloc Vector2[SIDES + 2];
        corners[^1] = rect.Center;
        for (int i = 0; i <= SIDES; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * FillAmount * i / SIDES);
            // The radius is the full diagonal, twice the distance to a corner, so even the middles
            // of the chords lie outside the rectangle. At a fill of 0.25 the points go from
            // straight up to the right in steps of 15 degrees, which leaves the upper right
            // quarter.
            corners[i] = rect.Center + new Vector2(sin, cos) * rect.Size.Length();
        }
        painter.PushClip(corners);
    }
}
