/*
 * Packs the items into rows in list order with Places, then turns each column and row into a point
 * on which Arrange centres the item.
 */
namespace Words.Engine;

/// <summary>Rows of equal cells, filled from the top left and centred as a block. An item wider than a cell takes several.</summary>
public sealed class Grid(int columns, Vector2 cell) : Layout
{
    protected override void Arrange(List<Node> items)
    {
        var places = Places(items).ToList();
        int rows = places.Count == 0 ? 0 : places[^1].Row + 1;
        var pitch = cell + new Vector2(Spacing);
        // No rows would give -Spacing, hence the floor of 0.
        if (FitsContent)
            Node.Height = Math.Max(0, rows * pitch.Y - Spacing) + 2 * Padding;
        var first = new Vector2(Node.Rect.Center.X - (columns - 1) * pitch.X / 2, Node.Rect.Top - Padding - cell.Y / 2);
        foreach (var (item, column, row) in places)
            Center(item, first + new Vector2(column, -row) * pitch);
    }

    private IEnumerable<(Node Item, float Column, int Row)> Places(List<Node> items)
    {
        int column = 0, row = 0;
        foreach (var item in items)
        {
            // With cells 100 wide and a spacing of 10, an item 210 wide gives 220 / 110, so 2
            // cells.
            int span = Math.Clamp((int)MathF.Round((item.Width + Spacing) / (cell.X + Spacing)), 1, columns);
            if (column + span > columns)
                (column, row) = (0, row + 1);
            // The middle of the span: two cells from column 0 give 0.5.
            yield return (item, column + (span - 1) / 2f, row);
            column += span;
        }
    }
}
