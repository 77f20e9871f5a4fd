/*
 * Arrange measures the views unscaled, picks one scale for all of them and has Place centre each
 * row on x 0. It keeps no state, so each call lays out the whole line anew.
 */
namespace Words.UI;

/// <summary>Lays out the answer line: the parts shrink as it fills, and take a second row rather than get too small to read.</summary>
public static class AnswerRow
{
    private const float WIDTH = 970;
    private const float SPACING = 14;
    private const float SMALLEST_SCALE = 0.6f;
    private const float ROW_OFFSET = 50;

    public static void Arrange(List<UISelectedWordPartView> views)
    {
        if (ScaleToFit(views) is var scale and >= SMALLEST_SCALE)
        {
            Place(views, scale, 0);
            return;
        }
        // With an odd count the upper row takes the extra view: five split into three and two.
        var (upper, lower) = (views[..^(views.Count / 2)], views[^(views.Count / 2)..]);
        // Both rows share the tighter scale, capped so that splitting never makes the parts grow.
        scale = Math.Min(SMALLEST_SCALE, Math.Min(ScaleToFit(upper), ScaleToFit(lower)));
        Place(upper, scale, ROW_OFFSET);
        Place(lower, scale, -ROW_OFFSET);
    }

    private static float Length(List<UISelectedWordPartView> row) => row.Sum(view => view.Node.Width + SPACING) - SPACING;

    /// <summary>
    /// Never above 1: a length of 1940 gives 0.5, which is below the smallest scale and so leads to
    /// two rows.
    /// </summary>
    private static float ScaleToFit(List<UISelectedWordPartView> row) => WIDTH / Math.Max(WIDTH, Length(row));

    private static void Place(List<UISelectedWordPartView> row, float scale, float y)
    {
        float x = -Length(row) / 2;
        foreach (var view in row)
        {
            view.MoveTo(new Vector2((x + view.Node.Width / 2) * scale, y), scale);
            x += view.Node.Width + SPACING;
        }
    }
}
