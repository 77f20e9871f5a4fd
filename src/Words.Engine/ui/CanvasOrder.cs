/*
 * Walks the active tree, parents first, and inserts each enabled canvas into one reused list, so a
 * result holds only until the next BottomFirst.
 */
namespace Words.Engine;

/// <summary>Lists the active canvases by sorting order, then by hierarchy, without allocating.</summary>
internal sealed class CanvasOrder(World world)
{
    private readonly List<Canvas> m_Canvases = [];

    /// <summary>
    /// A disabled canvas does not make a layer, so its node stays with the parent's.
    /// </summary>
    public static bool BelongsToParentCanvas(Node child) => child.ActiveSelf && child.Get<Canvas>() is not { Enabled: true };

    public List<Canvas> BottomFirst()
    {
        m_Canvases.Clear();
        Collect(world.Root);
        return m_Canvases;
    }

    private void Collect(Node node)
    {
        if (!node.ActiveSelf)
            return;
        if (node.Get<Canvas>() is { Enabled: true } canvas)
        {
            int place = m_Canvases.Count;
            // Passes only strictly higher orders, so equal ones keep hierarchy order: 0, 5, then
            // another 0 ends as 0, 0, 5.
            while (place > 0 && m_Canvases[place - 1].SortingOrder > canvas.SortingOrder)
                place--;
            m_Canvases.Insert(place, canvas);
        }
        for (int i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i]);
    }
}
