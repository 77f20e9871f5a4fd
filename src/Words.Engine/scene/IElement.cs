namespace Words.Engine;

/// <summary>A node or a component on one. Templates, placement and tweens take either.</summary>
public interface IElement
{
    Node Node { get; }
}
