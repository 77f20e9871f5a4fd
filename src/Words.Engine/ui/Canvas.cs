namespace Words.Engine;

/// <summary>Makes its node a layer. Only what lies under a canvas is drawn and hit; higher orders lie on top, wherever they hang.</summary>
public sealed class Canvas(int sortingOrder = 0) : Component
{
    public int SortingOrder { get; set; } = sortingOrder;
}
