/*
 * Lays letters out once, in the constructor: it breaks them into lines, shrinks the font until
 * they fit, and gives each letter an origin. Y points up here and is flipped only when a blob is
 * built. Draw and DrawOutline share the runs, which are built on demand for the number of visible
 * letters and kept until that number changes. The letters must not change while the block lives,
 * as origins and runs are derived from them.
 */
using SkiaSharp;

namespace Words.Engine;

/// <summary>Letters fitted into a box: broken, shrunk, aligned and ready to draw. Positions count from the box's centre.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float SHRINK_STEP = 0.96f;
    private const float SMALLEST = 8;
    private const float SLACK = 0.5f;
    private const float OUTLINE = 0.11f;

    private readonly List<Letter> m_Letters;
    private readonly Vector2[] m_Origins;
    private List<(int Start, int End, SKTextBlob? Blob)>? m_Runs;
    private int m_RunsLength;

    public TextBlock(List<Letter> letters, TextFormat format)
    {
        (m_Letters, m_Origins, FontSize) = (letters, new Vector2[letters.Count], format.FontSize);
        var lines = Break(format);
        // The slack is the same as in Break, so a line that was allowed to fill it does not force
        // a shrink.
        while (FontSize > SMALLEST && (lines.Width * FontSize > format.Box.X + SLACK || lines.Height * FontSize > format.Box.Y + SLACK))
        {
            // Shrinking stops once at the smallest readable size, so that it is tried exactly: 44
            // falls in nine steps to about 30.5, and the tenth gives 30 instead of 29.25. From 30
            // it goes on to 28.8, and the last size may lie just under SMALLEST.
            FontSize = Math.Max(FontSize * SHRINK_STEP, FontSize > Label.SMALLEST_READABLE ? Label.SMALLEST_READABLE : 0);
            // A smaller font gets more ems into the same box, so the line breaks can move.
            lines = Break(format);
        }
        Place(lines, format);
    }

    public float FontSize { get; }

    /// <summary>
    /// Starts a quarter em below the baseline and is one line high, whatever the letter's own
    /// scale.
    /// </summary>
    public Rect BoxOf(int index) => new(
        m_Origins[index].X, m_Origins[index].Y - 0.25f * FontSize, m_Letters[index].Width * FontSize, TextLines.LINE_HEIGHT * FontSize);

    public void Draw(Painter painter, Vector2 center, Color color, int visibleLetters)
    {
        foreach (var (start, end, blob) in Runs(Math.Clamp(visibleLetters, 0, m_Letters.Count)))
        {
            var (letter, origin) = (m_Letters[start], center + m_Origins[start]);
            // A tag's colour still fades with the label: an alpha of 0.5 under a label at 0.5
            // gives 0.25.
            var ink = letter.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            if (blob is not null)
                painter.Text(blob, center, ink);
            else if (letter.Sprite is { } sprite)
                painter.Sprite(sprite, SpriteBox(letter, origin).Fit(sprite.Size), Color.White.WithAlpha(color.A));
            if (letter.Style.Underlined)
                painter.Rectangle(Underline(origin, BoxOf(end - 1).Right - m_Origins[start].X), ink);
        }
    }

    public void DrawOutline(Painter painter, Vector2 center, Color color, int visibleLetters)
    {
        foreach (var (_, _, blob) in Runs(Math.Clamp(visibleLetters, 0, m_Letters.Count)))
        {
            if (blob is not null)
                painter.TextOutline(blob, center, color, OUTLINE * FontSize);
        }
    }

    /// <summary>
    /// Frees only the blobs. The layout stays, so the next draw builds the runs again, and Runs
    /// itself calls this before a rebuild.
    /// </summary>
    public void Dispose()
    {
        m_Runs?.ForEach(run => run.Blob?.Dispose());
        m_Runs = null;
    }

    private TextLines Break(TextFormat format) => new(m_Letters, format.Wraps ? (format.Box.X + SLACK) / FontSize : float.MaxValue);

    private void Place(TextLines lines, TextFormat format)
    {
        // Align runs from 0 to 1. With a box 100 high and a text 40 high, 0.5 puts the top at 50 -
        // 60 * 0.5 = 20.
        float top = format.Box.Y / 2 - (format.Box.Y - lines.Height * FontSize) * format.Align.Y;
        // Centres the capitals in the first line's one em, which puts the baseline about 0.86 em
        // below the top.
        float baseline = top - (1 + Fonts.CAP_HEIGHT) / 2 * FontSize;
        foreach (var (index, (start, _, width)) in lines.Lines.Index())
        {
            float x = (format.Box.X - width * FontSize) * format.Align.X - format.Box.X / 2;
            int next = index + 1 < lines.Lines.Count ? lines.Lines[index + 1].Start : m_Letters.Count;
            // Goes up to the next line's start, not this line's end, so that trimmed spaces and
            // newlines get an origin too.
            for (int i = start; i < next; x += m_Letters[i++].Width * FontSize)
                m_Origins[i] = new Vector2(x, baseline);
            baseline -= TextLines.LINE_HEIGHT * FontSize;
        }
    }

    private Rect Underline(Vector2 origin, float width) => new(origin.X, origin.Y - 0.18f * FontSize, width, 0.06f * FontSize);

    /// <summary>
    /// A square as wide as the letter, centred at half the height of a capital.
    /// </summary>
    private Rect SpriteBox(Letter letter, Vector2 origin) => Rect.Around(
        origin + new Vector2(letter.Width, Fonts.CAP_HEIGHT * letter.Style.Scale) * FontSize / 2, new Vector2(letter.Width * FontSize));

    /// <summary>The first letters, as stretches of one style on one line.</summary>
    private List<(int Start, int End, SKTextBlob? Blob)> Runs(int length)
    {
        if (m_Runs is not null && m_RunsLength == length)
            return m_Runs;
        Dispose();
        (m_Runs, m_RunsLength) = ([], length);
        for (int start = 0, end; start < length; start = end)
        {
            for (end = start + 1; end < length && SameRun(start, end); end++)
            {
            }
            m_Runs.Add((start, end, m_Letters[start].Sprite is null ? Blob(start, end) : null));
        }
        return m_Runs;
    }

    /// <summary>
    /// Comparing Y exactly is sound, since letters of one line are given the same baseline value. A
    /// sprite always forms a run of its own.
    /// </summary>
    private bool SameRun(int a, int b) =>
        m_Letters[a].Style == m_Letters[b].Style && m_Origins[a].Y == m_Origins[b].Y
        && m_Letters[a].Sprite is null && m_Letters[b].Sprite is null;

    private SKTextBlob? Blob(int start, int end)
    {
        var style = m_Letters[start].Style;
        using var font = Fonts.At(style.Weight, FontSize * style.Scale);
        using var builder = new SKTextBlobBuilder();
        SKPoint[] origins = [.. m_Origins[start..end].Select(at => new SKPoint(at.X, -at.Y))];
        builder.AddPositionedRun([.. m_Letters[start..end].Select(letter => letter.Glyph)], font, origins);
        return builder.Build();
    }
}

/// <summary>
/// Compared by value in Label, which builds a new block when any part differs.
/// </summary>
internal readonly record struct TextFormat(Vector2 Box, float FontSize, Vector2 Align, bool Wraps);
