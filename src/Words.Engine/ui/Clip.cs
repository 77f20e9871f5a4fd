namespace Words.Engine;

/// <summary>Keeps the children's drawing and hitting inside the node's rectangle.</summary>
public sealed class Clip(float radius = 0) : Component
{
    public float Radius => radius;
}
