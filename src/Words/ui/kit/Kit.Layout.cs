namespace Words.UI;

public static partial class Kit
{
    /// <param name="align">0 packs the items to the left, 1 to the right.</param>
    public static Stack Row(float width, float height, float spacing = GAP, float align = 0.5f) =>
        new Stack(Axis.Horizontal) { Spacing = spacing, Align = align }.Sized(width, height);

    /// <param name="align">0 packs the items to the top, 1 to the bottom.</param>
    public static Stack Column(float width, float height, float spacing = GAP, float align = 0.5f) =>
        new Stack(Axis.Vertical) { Spacing = spacing, Align = align }.Sized(width, height);

    /// <summary>A column for <see cref="Scroll"/>.</summary>
    public static Stack List(float spacing = GAP + EDGE) => Column(0, 0, spacing, align: 0);

    /// <summary>Equal cells, filled from the top left of the given rectangle.</summary>
    public static Grid Grid(int columns, float cellWidth, float cellHeight, int rows = 1, float spacing = GAP) =>
        new Grid(columns, new Vector2(cellWidth, cellHeight)) { Spacing = spacing }
            .Sized(columns * (cellWidth + spacing) - spacing, rows * (cellHeight + spacing) - spacing);

    /// <summary>A window onto a list, row or grid, which grows with its items.</summary>
    public static ScrollView Scroll(float width, float height, Layout content, Axis axis = Axis.Vertical)
    {
        (content.FitsContent, content.Padding) = (true, Math.Max(content.Padding, 2 * EDGE));
        return new ScrollView(content, axis).Sized(width, height);
    }
}
