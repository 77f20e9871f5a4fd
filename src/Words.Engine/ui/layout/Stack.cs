namespace Words.Engine;

/// <summary>
/// A row, left to right, or a column, top to bottom. A label that <see cref="Label.Hugs"/> gets as much room as its text needs.
/// </summary>
public sealed class Stack(Axis axis) : Layout
{
    private readonly int m_Along = (int)axis;

    /// <summary>Where the items stand when there is room to spare: 0 at the left or top, 1 at the other end.</summary>
    public float Align { get; set; } = 0.5f;

    /// <summary>The same across: 0 at the top of a row or the left of a column.</summary>
    public float CrossAlign { get; set; } = 0.5f;

    protected override void Arrange(List<Node> items)
    {
        SizeLabels(items);
        float length = Length(items);
        if (FitsContent)
            Node.Size = Node.Size.WithElement(m_Along, length + 2 * Padding);
        var area = Node.Rect.Inset(Padding);
        float cursor = (area.Size[m_Along] - length) * Align;
        foreach (var item in items)
        {
            var corner = ((area.Size - item.Size) * CrossAlign).WithElement(m_Along, cursor);
            Center(item, new Vector2(area.X + corner.X + item.Width / 2, area.Top - corner.Y - item.Height / 2));
            cursor += item.Size[m_Along] + Spacing;
        }
    }

    private float Length(List<Node> items) => items.Sum(item => item.Size[m_Along]) + Spacing * Math.Max(0, items.Count - 1);

    // When the texts ask for more than there is, each gives up the same share and shrinks into the rest.
    private void SizeLabels(List<Node> items)
    {
        var labels = items.Select(item => item.Get<Label>()).OfType<Label>().Where(label => label.Hugs).ToList();
        foreach (var label in labels)
            label.Node.Size = label.Node.Size.WithElement(m_Along, axis == Axis.Horizontal ? label.PreferredWidth : label.PreferredHeight);
        float excess = FitsContent ? 0 : Length(items) + 2 * Padding - Node.Size[m_Along];
        float asked = labels.Sum(label => label.Node.Size[m_Along]);
        if (excess <= 0 || asked <= 0)
            return;
        foreach (var node in labels.Select(label => label.Node))
            node.Size = node.Size.WithElement(m_Along, node.Size[m_Along] * Math.Max(0, 1 - excess / asked));
    }
}
