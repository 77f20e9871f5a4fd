using SkiaSharp;

namespace Words.Engine;

/// <summary>
/// What a <see cref="MeshCamera"/> sees. It has pixels only for the rectangles that are really shown, as many as the window
/// needs, and renders a rectangle again only when something in it has changed.
/// </summary>
public sealed class RenderTexture(int width, int height, int depthBits = 8) : IDisposable
{
    private readonly Dictionary<Rect, Tile> m_Tiles = [];
    private readonly List<(Mesh, Matrix4x4)> m_Seen = [];

    public int Width => width;
    public int Height => height;
    public int DepthBits => depthBits;
    public bool IsDisposed { get; private set; }

    internal MeshCamera? Camera
    {
        get;
        set
        {
            field = value;
            DropTiles();
        }
    }

    public void Dispose()
    {
        IsDisposed = true;
        Camera = null;
    }

    /// <summary>The picture of a rectangle given in fractions of the texture; null while there is nothing to see.</summary>
    internal SKImage? Picture(Rect uv, SKSizeI pixels)
    {
        if (Camera is null || IsDisposed)
            return null;
        var whole = new Vector2((float)width / height, 1) * 2 * Camera.OrthographicSize;
        var view = Rect.Around(Camera.Center + (uv.Center - new Vector2(0.5f)) * whole, uv.Size * whole);
        m_Seen.Clear();
        Camera.Collect(view, m_Seen);
        if (m_Seen.Count == 0)
            return null;
        int signature = Signature(view, pixels);
        if (m_Tiles.TryGetValue(uv, out var tile) && tile.Signature == signature)
            return tile.Picture;
        tile.Picture?.Dispose();
        return (m_Tiles[uv] = new Tile(Rasterizer.Render(m_Seen, view, pixels), signature)).Picture;
    }

    private int Signature(Rect view, SKSizeI pixels)
    {
        var hash = new HashCode();
        hash.Add((view, pixels));
        foreach (var placed in m_Seen)
            hash.Add(placed);
        return hash.ToHashCode();
    }

    private void DropTiles()
    {
        foreach (var tile in m_Tiles.Values)
            tile.Picture.Dispose();
        m_Tiles.Clear();
    }

    private readonly record struct Tile(SKImage Picture, int Signature);
}
