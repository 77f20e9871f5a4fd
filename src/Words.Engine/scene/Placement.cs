namespace Words.Engine;

/// <summary>
/// Places an element in its parent. The edge methods measure the gap between the element's edge and the parent's, and leave
/// the pivot where it is, so the element still scales about its middle. Give the size before the place.
/// </summary>
public static class Placement
{
    public static T Sized<T>(this T element, float width, float height) where T : IElement
    {
        element.Node.SizeDelta = new Vector2(width, height);
        return element;
    }

    public static T Sized<T>(this T element, float side) where T : IElement => element.Sized(side, side);

    /// <summary>Offsets it from its anchors, which start in the parent's centre.</summary>
    public static T At<T>(this T element, float x, float y) where T : IElement
    {
        element.Node.Position = new Vector2(x, y);
        return element;
    }

    public static T Top<T>(this T element, float gap = 0) where T : IElement => element.Dock(1, 1, -gap);

    public static T Bottom<T>(this T element, float gap = 0) where T : IElement => element.Dock(1, 0, gap);

    public static T Left<T>(this T element, float gap = 0) where T : IElement => element.Dock(0, 0, gap);

    public static T Right<T>(this T element, float gap = 0) where T : IElement => element.Dock(0, 1, -gap);

    /// <summary>Stretches it over the parent, less a margin all round.</summary>
    public static T Fill<T>(this T element, float margin = 0) where T : IElement =>
        element.FillWidth(margin, margin).FillHeight(margin, margin);

    public static T FillWidth<T>(this T element, float left = 0, float right = 0) where T : IElement => element.Stretch(0, left, right);

    public static T FillHeight<T>(this T element, float top = 0, float bottom = 0) where T : IElement => element.Stretch(1, bottom, top);

    /// <summary>Moves the pivot. Call it before placing the element.</summary>
    public static T Pivoted<T>(this T element, float x, float y) where T : IElement
    {
        element.Node.Pivot = new Vector2(x, y);
        return element;
    }

    public static T Rotated<T>(this T element, float degrees) where T : IElement
    {
        element.Node.Rotation = degrees;
        return element;
    }

    public static T Scaled<T>(this T element, float scale) where T : IElement
    {
        element.Node.Scale = new Vector2(scale);
        return element;
    }

    private static T Dock<T>(this T element, int axis, float edge, float gap) where T : IElement
    {
        var node = element.Node;
        node.AnchorMin = node.AnchorMin.WithElement(axis, edge);
        node.AnchorMax = node.AnchorMax.WithElement(axis, edge);
        node.Position = node.Position.WithElement(axis, gap + (node.Pivot[axis] - edge) * node.SizeDelta[axis]);
        return element;
    }

    private static T Stretch<T>(this T element, int axis, float low, float high) where T : IElement
    {
        var node = element.Node;
        node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
        node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
        node.SizeDelta = node.SizeDelta.WithElement(axis, -low - high);
        node.Position = node.Position.WithElement(axis, float.Lerp(low, -high, node.Pivot[axis]));
        return element;
    }
}
