namespace Words.Engine;

/// <summary>What a player could see of a world. It walks every tree, so it is for tools and tests, not for each frame.</summary>
public static class Sight
{
    private const float FAINTEST = 0.05f;

    /// <summary>The graphics whose middle is on the screen and not behind an opaque one, bottom first.</summary>
    public static List<Graphic> Graphics(World world)
    {
        var drawn = new CanvasOrder(world).BottomFirst().SelectMany(canvas => Nodes(canvas.Node)).Where(IsShown)
            .SelectMany(node => node.Components).OfType<Graphic>().Where(graphic => graphic.Enabled && graphic.Alpha > FAINTEST).ToList();
        var covers = drawn.Index().Where(entry => entry.Item.IsOpaque && Group.AlphaOf(entry.Item.Node) >= 1).ToList();
        return [.. drawn.Where((graphic, index) => !IsCovered(graphic.Node.WorldCenter, index))];

        bool IsCovered(Vector2 point, int index) => covers.Any(cover => cover.Index > index && cover.Item.Node.Contains(point));
    }

    /// <summary>Active, neither transparent nor scaled away, with its middle on the screen and inside every clip.</summary>
    public static bool IsShown(Node node)
    {
        var center = node.WorldCenter;
        if (!node.ActiveInHierarchy || Group.AlphaOf(node) <= FAINTEST || node.WorldMatrix.GetDeterminant() == 0)
            return false;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Clip>() is not null && !above.Contains(center))
                return false;
        }
        return Screen.Bounds.Contains(center);
    }

    private static IEnumerable<Node> Nodes(Node node) =>
        node.Children.Where(CanvasOrder.BelongsToParentCanvas).SelectMany(Nodes).Prepend(node);
}
